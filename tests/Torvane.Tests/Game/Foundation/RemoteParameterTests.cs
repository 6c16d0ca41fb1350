using static Torvane.Game.Foundation.Remote.FirebaseParameters;

namespace Torvane.Tests;

public sealed class RemoteParameterTests
{
    /// <summary>Fetches these values over the defaults, and pulls.</summary>
    internal static void Pull(Playtest game, params (string Key, object Value)[] values)
    {
        File.Delete(game.Home.PathOf("remote-config.json"));
        game.Home.WithRemoteValues(values);
        CreateDefaultConfigs();
        var fetch = Outside.RemoteConfig.FetchAsync(TimeSpan.Zero);
        game.Until(() => fetch.IsCompleted);
        Outside.RemoteConfig.Activate();
        PullValues();
    }

    [Fact]
    public void APullReplacesInitialValuesByDefaultsAndConvertsRemoteOnes() => Play.Engine(game =>
    {
        Assert.Equal((1.3f, false, 20000), (LeftDensity, EnableNitro, TourneyScoreLimit));
        var initialPolice = FirebaseParameters.PoliceSettingsList.ToJson();
        Pull(game);
        Assert.Equal((0.6f, true, 10000), (LeftDensity, EnableNitro, TourneyScoreLimit));
        var police = FirebaseParameters.PoliceSettingsList;
        Assert.Equal(initialPolice, police.ToJson());
        Assert.Equal(
            [875f, 1250f, 1250f, 3800f],
            new[] { 2, 3, 998, 999 }.Select(level => police.GetPoliceSettings(level).PoliceMassCoeff));

        Pull(game,
            ("drifting_coefficient", 0.5), ("diamond_price", (1L << 32) + 7), ("bonus_level_reward", "1500"),
            ("daily_reward_type", 2), ("tourney_health_bonus", 0.3), ("race_unlock_level", 1),
            ("tickets_settings", new { GemsCost = 5 }), ("zero_level_settings", """{"_length":900}"""));
        Assert.Equal((1f, 7, 1500f), (DriftingCoefficient, DiamondPrice, BonusLevelReward));
        Assert.Equal(2, (int)FirebaseParameters.DailyBonusVariantType);
        Assert.Equal((0.3f, 0.1f, 15), (TourneyRespawnBonus, TourneyHealthBonus, RaceUnlockLevel));
        Assert.Equal((5, 10), (TicketsInfo.GemsCost, TicketsInfo.StartTickets));
        Assert.Equal(900f, FirebaseParameters.ZeroLevelParameters.Length);
    });

    [Fact]
    public void ABadScalarStopsThePullAndABadRecordOnlyItsGroup() => Play.Engine(game =>
    {
        var pulls = 0;
        ValuePulled += () => pulls++;
        var error = Assert.Throws<FormatException>(
            () => Pull(game, ("restart_time", 9), ("health_bar_show", "maybe"), ("health_coeff", 9)));
        Assert.Contains("health_bar_show", error.Message);
        Assert.Equal((9f, 1f, 0), (RestartTimer, HealthCoeff, pulls));

        game.ExpectError("");
        var (reset, nothing, hints, tickets) = (DailyRewardsReset, DailyRewardsNothing, GameHints, TicketsInfo);
        Pull(game, ("daily_rewards_watch_ad", "{"), ("near_miss_reward", new { Reward = 1 }), ("game_hints", "["));
        Assert.NotSame(reset, DailyRewardsReset);
        Assert.Same(nothing, DailyRewardsNothing);
        Assert.Equal(1, NearMissReward.Reward);
        Assert.Same(hints, GameHints);
        Assert.Same(tickets, TicketsInfo);
        Assert.Equal(1, pulls);
    });
}
