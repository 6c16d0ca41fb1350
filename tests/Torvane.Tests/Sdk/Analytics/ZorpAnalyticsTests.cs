/*
 * Checks what the analytics keep and report: the user record, conversion counts, level durations,
 * sessions and event parameters. Tests that start from stored data run on a home whose preferences
 * carry values from one engine run to the next, while the others need a single run. Results are
 * read from the singletons, the log and the captured reports. Time passes either by the clock or
 * by minimizing the app, and the duration and session rules treat the two differently.
 */
using System.Text.Json.Nodes;

namespace Torvane.Tests;

/// <summary>The player's record, sessions, level durations and the typing of parameters.</summary>
public sealed class ZorpAnalyticsTests
{
    private static ZorpAnalytics Analytics => ZorpAnalytics.Instance;

    /// <summary>
    /// The record lives across launches. One that cannot be read is kept aside, told with one warning and no error,
    /// and a new record takes its place.
    /// </summary>
    [Fact]
    public void The_user_is_kept_across_launches_and_replaced_when_unreadable()
    {
        using var home = new TestHome();
        // The SDK logs the record that it cannot read as an exception of its loader, and the player is told once.
        (UserData User, string[] Told) Launch(bool isFirst) => Play.AskEngine(game =>
        {
            game.ExpectError("Zorp/LoadUserData");
            Assert.Equal(isFirst, Analytics.IsFirstSession);
            return (Analytics.UserData, game.LogLines.Where(line =>
                line.Contains($"range: {Constants.AnalyticsData}") || line.Contains("Zorp/LoadUserData")).ToArray());
        }, home.Options);

        // The launches must run in this order, since the second reads the record that the first
        // has written. Each returns its own object, so the first still shows one session.
        var (first, second) = (Launch(isFirst: true).User, Launch(isFirst: false).User);
        Assert.Equal((1, 2, first.UserId), (first.AmountSession, second.AmountSession, second.UserId));

        // Three kinds of damage: text that is no JSON, JSON that holds no record, and a record
        // with a field of the wrong type.
        foreach (var damage in (string[])["{broken", "null", """{"amount_session": "x"}"""])
        {
            home.WithPreferences((Constants.AnalyticsData, damage));
            // A damaged record still tells of an earlier launch, so this is no first session,
            // although the user gets a new id.
            var (replaced, told) = Launch(isFirst: false);
            Assert.True(Guid.TryParse(replaced.UserId, out _) && replaced.FirstTouchTimestamp > 0);
            Assert.NotEqual(first.UserId, replaced.UserId);
            // Exactly these two lines must be there, the loader's exception first and the warning
            // second.
            Assert.Collection(told, line => Assert.Contains("Zorp/LoadUserData", line), line => Assert.Contains(
                $"out of its range: {Constants.AnalyticsData} cannot be read; it is kept as {Constants.AnalyticsData}"
                + ".corrupt", line));
            // The file is read after the engine has ended, so both the damaged copy and the new
            // record must have been saved. Each pass finds its own damage, so a later copy
            // replaces an earlier one.
            var preferences = JsonNode.Parse(home.Read("preferences.json"))!;
            Assert.Equal(damage, (string)preferences[$"{Constants.AnalyticsData}.corrupt"]!);
            Assert.Contains(replaced.UserId!, (string)preferences[Constants.AnalyticsData]!);
        }
    }

    /// <summary>
    /// A conversion count stored below nought, or as no whole number, counts on from nought, told once for each count;
    /// one at an int's end stays there rather than turning below nought.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 3)]
    [InlineData("x", 1, 3)]
    [InlineData(int.MaxValue, int.MaxValue, 0)]
    public void A_stored_conversion_count_out_of_range_counts_on_from_nought(object stored, int counted, int told)
    {
        using var home = new TestHome().WithPreferences(
            ("Zorp.CVT.Lvl", stored), ("Zorp.CVT.SLvl", stored), ("Zorp.CVT.I.B", stored));
        Play.Engine(game =>
        {
            var tracker = ConversionValueTracker.Instance;
            // A won level counts in both level sums and a lost one only in the first, so from
            // nought these calls give 2 level events, 1 success and 1 impression.
            tracker.OnLevel(LevelStatus.Success);
            tracker.OnImpression(AdUnitType.Banner, 0f);
            tracker.OnLevel(LevelStatus.Fail);

            Assert.Equal(
                (counted == 1 ? 2 : counted, counted, counted),
                (tracker.GetSumLevelEvents(), tracker.GetSumSuccessfulLevelEvents(),
                    tracker.GetImpressions(AdUnitType.Banner)));
            // The level count is raised twice but told once, which makes three lines for three
            // counts. The largest int is still within range, so nothing is told of it.
            Assert.Equal(told, game.CountLines("out of its range: Zorp.CVT."));
        }, home.Options);
    }

    [Fact]
    public void Only_a_started_and_won_level_has_a_duration_less_its_last_pause() => Play.Engine(game =>
    {
        // This level was never started, so its duration is 0.
        Analytics.LogLevelEvent(7, LevelStatus.Success);
        Analytics.LogLevelEvent(4, 8, LevelStatus.Start);
        // From the start of level 8 to its win 10 + 5 + 35 = 50 s pass, and only the last pause, 5
        // s, is taken off: 45.
        game.Minimize(TimeSpan.FromSeconds(10));
        game.Minimize(TimeSpan.FromSeconds(5));
        game.Clock.Advance(TimeSpan.FromSeconds(35));
        // A lost level in between reports no duration and leaves the start of level 8 in place.
        Analytics.LogLevelEvent("boss", LevelStatus.Fail);
        Analytics.LogLevelEvent(8, LevelStatus.Success);

        // Where the call names no progress, the report carries the number of levels won before it:
        // 0 for level 7, then 1.
        Assert.Equal(
            [
                """{"progress":0,"level":7,"status":1,"duration":0}""",
                """{"progress":4,"level":8,"status":2,"duration":0}""",
                """{"progress":1,"level":"boss","status":0,"duration":0}""",
                """{"progress":1,"level":8,"status":1,"duration":45}""",
            ],
            game.Reports("level_event").Select(report => report.Parameters));
        Assert.Equal((2, 2), (Analytics.UserData.SuccessfulLevels, Analytics.SessionCompletedLevelCount));
    });

    [Fact]
    public void A_session_ends_after_half_an_hour_of_unbroken_play_only() => Play.Engine(game =>
    {
        int SessionAfter(double minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            // The session is looked at while frames run, so the count is read only after some have
            // passed.
            game.Seconds(5.1f);
            return Analytics.UserData.AmountSession;
        }

        var firstId = Analytics.GetSessionId();
        Assert.Equal(1, SessionAfter(20));
        game.Minimize(TimeSpan.FromHours(3));
        // The pause starts the half hour anew: 20 + 29.5 minutes would be past it, yet the first
        // session goes on. The next half minute completes 30 minutes since the return. The three
        // hours away end nothing by themselves.
        Assert.Equal((1, 2), (SessionAfter(29.5), SessionAfter(0.5)));
        Assert.True(Analytics.GetSessionId() > firstId);
    });

    [Fact]
    public void Parameters_keep_their_types_and_line_items_and_milestones_are_gated() => Play.Engine(game =>
    {
        game.StartSdk();
        Analytics.LogGenericEventWithParams("mixed", new Dictionary<string, object>
        {
            ["int"] = 3,
            ["float"] = 2.5f,
            ["bool"] = true,
            ["short"] = (short)4,
            ["null"] = null!,
            ["map"] = new Dictionary<string, object> { ["x"] = 1.5f },
        });
        // Only ints and floats stay numbers. The bool and the short become text, null becomes
        // empty text, and the map becomes JSON inside a string.
        Assert.Equal(
            """{"int":3,"float":2.5,"bool":"True","short":"4","null":"","map":"{\"x\":1.5}"}""",
            game.Reports("mixed")[0].Parameters);

        // No line item is sampled yet, so this one must leave no report; the single report below
        // would otherwise be two.
        Zorp.Instance.Owner.SendMessage("OnLineItemFilled", """{"line":"ignored"}""");
        // At 100 percent every install is sampled, but the value takes effect only through the
        // fetch and the frames after it.
        ZorpGameConfig.Instance.GetRemoteData()[GlobalConfigKeys.LineItemSamplingPercentage] = "100";
        ZorpGameConfig.Instance.Fetch();
        game.Frames(5);
        Zorp.Instance.Owner.SendMessage("OnLineItemFailed", """{"line":"gold","duration":12}""");
        var lineItem = Assert.Single(game.Reports("line_item_request"));
        Assert.Equal(("gold", "12", "0"), (lineItem["line_item_name"], lineItem["duration"], lineItem["status"]));

        game.Clock.Advance(TimeSpan.FromDays(2));
        // Two days after the install, level 10 is within both the 3-day and the 7-day span.
        // Logging it again adds nothing, and level 11 is no milestone.
        foreach (var level in (int[])[10, 10, 11])
            Analytics.LogInstallDateRelatedEvents("lvl", ZorpAnalytics.LevelCompleteSpan, level);
        Assert.Equal(
            ["lvl10_d3", "lvl10_d7"],
            game.Reports().Select(e => e.Name).Where(n => n.StartsWith("lvl", StringComparison.Ordinal)));
    });
}
