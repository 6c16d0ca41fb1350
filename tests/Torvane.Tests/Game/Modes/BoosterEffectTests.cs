/*
 * Plays boosters inside a running game and reads them through the static members of
 * BoosterManager, so the active booster is state shared by the steps of a test. One test goes
 * through the shop and reloads the scene. The other sets four boosters in turn on one car, whose
 * health carries over from each to the next, so its steps cannot be reordered.
 */
using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Tests;

/// <summary>Boosters in a run: the shop's clock, ads, and how long a booster works.</summary>
public class BoosterEffectTests
{
    [Fact]
    public void The_shop_holds_the_clock_and_an_ad_gives_a_booster_that_lasts_one_run() => Play.Game(game =>
    {
        var shield = BoosterManager.BoostersList.Find(BoosterType.Shield)!;
        // Counting one use spends the free first try, so the tile offers "Get free".
        BoosterManager.BoostersList.UseBooster(shield);
        game.StartLevel(16, offerBoosters: true);
        game.Seconds(3);
        Assert.Equal(LevelManager.Level.TimeOnStart, GameModeRallyGate.Timer);

        game.ClickOn(Find.Require<BoosterTile>());
        game.Click("Get free");
        game.Until(() => Game.Game.control_allowed);
        Assert.Same(shield, ActiveBooster);

        var icon = Find.Require<BoosterIcoRenderer>();
        Assert.True(ShieldBooster());
        game.Until(() => !icon.Owner.ActiveSelf, seconds: 2);
        // Loading the active scene again starts a second run, in which the used booster must be
        // gone.
        SceneLoader.Load(SceneLoader.ActiveIndex);
        game.AwaitRun();
        Assert.Null(ActiveBooster);
    });

    [Fact]
    public void Timed_boosters_work_only_while_they_are_needed_and_then_run_out() => Play.Game(game =>
    {
        game.Enter(Driving.Road(length: 9000f) with { TrafficSettings = [new(0f, 0f, 0) { _isCoin = true }] });
        var health = Runs.Car.Health;

        SetBoosterToGame(BoosterType.RiskTaker);
        Assert.Equal((0.5f, 3), (health.Value, OvertakeBonus()));

        SetBoosterToGame(BoosterType.LastChance);
        game.Seconds(2);
        Assert.False(ShieldBooster());
        // The five seconds count from this loss of health, not from the booster's start: it still
        // shields 4.8 s later and no longer at 5.3 s.
        health.MinusPercent(0.1f);
        game.Seconds(4.8f);
        Assert.True(ShieldBooster());
        game.Seconds(0.5f);
        Assert.False(ShieldBooster());

        SetBoosterToGame(BoosterType.Repairs);
        game.Seconds(4);
        Assert.Equal(0.5f, health.Value, 0.001f);
        // 0.5 + 0.48 leaves 0.98, so the repairs add the last 0.02 and must stop at 1.
        health.Heal(0.48f);
        game.Seconds(2.2f);
        Assert.Equal(1f, health.Value, 0.001f);

        SetBoosterToGame(BoosterType.SpeedBoost);
        Assert.Equal(2f, SpeedBooster);
        game.Seconds(7);
        Assert.Equal(1.8f, SpeedBooster, 0.001f);
        game.Seconds(40);
        // A booster that has run out stays in ActiveBooster, marked as finished, while its factor
        // returns to 1.
        Assert.Equal((1f, true), (SpeedBooster, ActiveBooster!.IsFinished));
    });
}
