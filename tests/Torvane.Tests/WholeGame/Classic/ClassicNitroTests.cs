
namespace Torvane.Tests;

/// <summary>The nitro of a classic run, from the double tap to the money that its longest stretch earns.</summary>
public sealed class ClassicNitroTests
{
    private const float NitroSeconds = 4f;
    private const float PressAndRelease = 6f; // metres

    // A classic run takes the career's gate to the nitro, as every run does: the level that first allows it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_tap_fires_the_nitro_from_the_level_that_allows_it_and_the_statistics_count_its_stretch(
        bool reached) => Play.Game(game =>
    {
        game.OpenMenu();
        Preferences.SetInt(JobManager.ProgressKey, FirebaseParameters.NitroAllowedLevel - (reached ? 0 : 1));
        LevelManager.SetCurrentGameType(GameType.Endurance);
        SceneLoader.LoadInBackground(ClassicRun.SceneOf(Map.MonumentValley));
        game.AwaitRun();
        var hud = Find.Require<UI>();
        var nitro = ObjectsPool.InScene().PlayerCar.Owner.Require<Nitro>();

        game.Hold();
        game.Seconds(5f);
        game.Release();
        game.Seconds(0.1f);
        var start = GameScoreMileage.mileage_current;
        game.Hold();
        game.Frames(2);
        Assert.Equal(reached, nitro.nitro_running);
        game.Seconds(NitroSeconds);
        Assert.Equal(reached, nitro.nitro_running);
        game.Release();
        game.Frames(2);
        Assert.False(nitro.nitro_running);
        var stretch = GameScoreMileage.mileage_current - start;

        // The stretch, less at most the frames of the press and the release, is kept as the run's longest, frozen at
        // its end and earned as the fourth line of money.
        var kept = Game.Game.nitro_mileage_run_best_this_run;
        Assert.InRange(kept, reached ? stretch - PressAndRelease : 0f, reached ? stretch : 0f);
        game.Seconds(0.5f); // so that the blind driver's press is no second tap
        game.DriveBlindly();
        game.Until(() => hud.RunEnded);
        var statistics = hud.ui_death_menu_main;
        game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
        Assert.Equal(kept, Game.Game.Frozen.NitroRun);
        var earned = (int)MathF.Pow(Game.Game.Frozen.NitroRun * 0.02f, 1.5f);
        Assert.Equal(earned, GameMoneyRates.earned_nitro_mileage);
        Assert.Equal(reached, earned > 0);
        var lines = statistics.earnings_T.Text.Split('\n');
        Assert.Equal(UIDeathMenu.Earned(earned), lines[3]);
        Assert.Equal(Game.Game.Frozen.NitroRun, RunResults.LoadBest().NitroRun);
    });
}
