/*
 * Checks the texts, arguments and timing of the game's analytics, partly on event objects alone
 * and partly in a running game. The first two tests only build events and read their reason,
 * refused argument or keys. The others set saved progress and game modes, let senders and checkers
 * run for some frames, and read what each outside service received. Order matters there, since
 * consent and the start of the SDK decide when reports go out.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The game's own events, milestones and crash keys.</summary>
public sealed class GameAnalyticsTests
{
    /// <summary>
    /// The first culprit contains police, enemy and block and counts as a block; the second
    /// contains police and enemy and counts as an enemy. A bare "Block" with a capital falls
    /// through to "other".
    /// </summary>
    [Theory]
    [InlineData("Police_Enemy_block", "block")]
    [InlineData("PoliceEnemy", "enemy")]
    [InlineData("Police(Clone)", "police")]
    [InlineData("Block", "other")]
    public void A_heist_death_names_its_reason(string culprit, string reason) => Assert.Equal(
        $"Analytics: event-heist_death [reason={reason}, other_object={culprit}, ]",
        AnalyticsEventSender.Information(new HeistDeath(culprit)));

    /// <summary>
    /// Each row spoils a single argument and leaves the rest valid, so the name in the exception
    /// can only come from that one.
    /// </summary>
    [Fact]
    public void The_endless_events_refuse_negative_numbers_and_blank_car_names_naming_the_argument()
    {
        (Func<object> Create, string Argument)[] refused =
        [
            (() => new EndlessStartedEvent(" "), "carName"),
            (() => new EndlessReviveEvent(-1, true, 10, "Car", 1f), "number"),
            (() => new EndlessReviveEvent(1, true, -10, "Car", 1f), "score"),
            (() => new EndlessReviveEvent(1, false, 10, "", 1f), "carName"),
            (() => new EndlessReviveEvent(1, false, 10, "Car", -0.5f), "timeLeft"),
            (() => new EndlessEndEvent(-1, "Car", 0f, 0, 0, 0), "score"),
            (() => new EndlessEndEvent(1, "  ", 0f, 0, 0, 0), "carName"),
            (() => new EndlessEndEvent(1, "Car", -1f, 0, 0, 0), "timeLeft"),
            (() => new EndlessEndEvent(1, "Car", 0f, -1, 0, 0), "reviveAmount"),
            (() => new EndlessEndEvent(1, "Car", 0f, 0, -1, 0), "earned"),
            (() => new EndlessEndEvent(1, "Car", 0f, 0, 0, -1), "ticketsSpent"),
        ];
        // Assert.Throws accepts the exact type only, so a blank name must also raise
        // ArgumentOutOfRangeException and not its base ArgumentException.
        Assert.All(refused, row => Assert.Equal(row.Argument,
            Assert.Throws<ArgumentOutOfRangeException>(row.Create).ParamName));
        // Zero is accepted for each of the numbers that may not be negative, and the keys are
        // compared in the order they are sent.
        Assert.Equal(["score", "car_name", "time_left", "revive_amount", "earned", "ticketsSpent"],
            new EndlessEndEvent(1, "Car", 0f, 0, 0, 0).Args.Keys);
    }

    [Fact]
    public void The_second_service_gets_nothing_before_consent_and_then_everything() => Play.Engine(game =>
    {
        StudioContent.Start();
        (LevelManager.IsRace, LevelManager.IsCyber, LevelManager.GameType) = (true, true, GameType.RaceKnockout);
        // The saved progress of 4 comes out below as level_number 5.
        Preferences.SetInt("RaceProgress", 4);
        AppMetricaEventSender.Instance.SendTechnical("01_entry", isFirstStart: true);
        // The entry step is sent before consent and must not be lost: it is absent here and comes
        // first in the list after sending is enabled.
        Assert.Empty(game.Reports(service: "second_analytics"));

        AppMetricaActivationHandlerSetter.EnableDataSending();
        AppMetricaEventSender.Instance.SendLevelStarted();
        Assert.Equal(
            [
                """{"step_name":"01_entry","first_start":1}""",
                """{"level_number":5,"level_name":"Empty","level_count":0,"level_random":1,"level_type":"regular",""" +
                "\"game_mode\":\"race_knockout\"}",
            ],
            game.Reports(service: "second_analytics").Select(report => report.Parameters));
        Assert.Equal(1005, AnalyticsEventSender.GelLevelUniqleID());
    });

    [Fact]
    public void Milestones_wait_for_the_social_service_and_are_sent_once() => Play.Engine(game =>
    {
        foreach (var (key, value) in ((string, int)[])
                 [("Progress", 137), ("RaceProgress", 260), ("CyberProgress", 3), ("CyberMapProgress", 1)])
            Preferences.SetInt(key, value);
        // Level 5 of type 3 is marked as sent beforehand; the expected list below has level 5 for
        // Normal and Cyber but not for Race.
        Preferences.SetText("ReachedEvents", """{"_sent":[{"Level":5,"Type":3}]}""");
        // A new checker is spawned on each call, so what was sent must be remembered outside it.
        // The result holds all milestone reports so far, which is why an unchanged list on the
        // second call means nothing was sent again.
        IEnumerable<string> Check()
        {
            new SceneObject("Checker").With(new ReachedEventChecker()).Spawn();
            game.Frames();
            return game.Reports().Select(report => report.Name)
                .Where(name => name.StartsWith("reached_", StringComparison.Ordinal));
        }

        Assert.Empty(Check());
        game.StartSdk();
        string[] expected = ["reached_Normal_5", "reached_Cyber_5", "reached_Normal_120", "reached_Race_250"];
        Assert.Equal(expected, Check());
        Assert.Equal(expected, Check());
        Assert.Equal("250", game.Reports("fb_mobile_Race_achieved", "social")[0]["value_to_sum"]);
    });

    [Fact]
    public void A_paused_game_does_not_spoil_the_frame_rate_key() => Play.Engine(game =>
    {
        StudioContent.Start();
        // Six seconds pass with game time stopped, then five at normal speed. The last frame rate
        // key must still read 60, so the stopped stretch may not enter the measure.
        GameTime.Scale = 0f;
        game.Seconds(6);
        GameTime.Scale = 1f;
        game.Seconds(5);

        var fps = game.Reports("custom_key", "crashes").Last(key => key.Parameters.Contains("fps"))["fps"];
        Assert.Equal(60f, float.Parse(fps, CultureInfo.InvariantCulture), tolerance: 0.01f);
    });
}
