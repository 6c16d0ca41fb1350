/*
 * Drives the analytics event manager with level ends and ad payments and checks which segments it
 * then marks as sent. The first test fetches its segments over gRPC from a LoopbackBackend and
 * reads the trigger that comes back; the rules test passes segments straight to Init. The last one
 * looks at the metadata kept in the preferences. LevelRule and SegmentOf build the smallest rules
 * and segments that these tests need.
 */
using System.Diagnostics;
using Qelt.Io.Tarn.Client.Event;
using Qelt.Io.Tarn.Core.Event;

namespace Torvane.Tests;

/// <summary>The segment client's rules, its calls and what it remembers.</summary>
public sealed class SegmentTests
{
    private static EventManager Manager => ZorpAnalytics.Instance.EventManager;

    [Fact]
    public void A_fetched_segment_is_triggered_once_when_all_its_rules_are_met() => Play.Engine(game =>
    {
        var backend = new LoopbackBackend().ServeConfiguration();
        var both = SegmentOf("both", LevelRule(5, "3"), new() { Type = EventType.Revenue });
        // Even with Or, the level rule alone must not trigger the segment: EventSent stays false
        // until a payment has met the second rule.
        both.EventConfigSet.Operator = ChainOperator.Or;
        // The empty segment has neither id nor rules and must not disturb the one after it.
        backend.Answer("GetSegments", new GetSegmentsResponse { Segments = { new Segment(), both } });
        Manager.ConnectToTarn(LoopbackBackend.ChannelTo(backend.Address));

        Manager.OnLevelFinished(3, 7, isSuccessful: true);
        Assert.False(EventManager.EventSent("both"));
        Manager.AdPaidEvent("unit", new AdInfo("unit", "F") { Revenue = 0.015 });
        // The second payment meets a segment already sent, which gives the one "already sent" line
        // and no further trigger.
        Manager.AdPaidEvent("unit", new AdInfo("unit", "F") { Revenue = 0.5 });
        // The call crosses a real connection, so the wait is in real time and not on the game's
        // clock.
        game.UntilInRealTime(() => backend.Count("Trigger") == 1);

        var trigger = backend.Last("Trigger", TriggerRequest.Parser);
        Assert.Equal(["both", "both", "both"], [trigger.SegmentId, .. trigger.Events.Select(e => e.EventConfigId)]);
        // The value is that of the payment which met the rule, 0.015, and not the later 0.5.
        Assert.Equal("0.015", trigger.Events[1].Value.DoubleValue);
        Assert.Equal((1, 1), (backend.Count("GetSegments"), game.CountLines("bothalready sent, skipping...")));

        // The fetch waits for the game's clock, not for the wall's.
        Manager.Init([]);
        // This answer never completes. It moves the game's clock on by 3 s, so the call can only
        // end by its deadline, as Cancelled, while the stopwatch must show under 2 s of real time.
        backend.Answer("GetSegments", () =>
        {
            game.Clock.Advance(TimeSpan.FromSeconds(3));
            return new TaskCompletionSource<byte[]>().Task;
        });
        var clock = Stopwatch.StartNew();
        Manager.OnLevelFinished(4, 8, isSuccessful: true);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Equal(1, game.CountLines("[TARN]: Exception while hydrating segments: Status(StatusCode=\"Cancelled"));
    });

    [Fact]
    public void Rules_compare_the_level_the_install_age_and_the_summed_revenue() => Play.Engine(game =>
    {
        // One segment for each operator value from 0 to 6, all against 5. Level 5 makes both sides
        // equal, and 3, 5 and 6 are the operators that accept this.
        Manager.Init(Enumerable.Range(0, 7).Select(op => SegmentOf($"op{op}", LevelRule(op, "5"))));
        Manager.OnLevelFinished(5, 1, isSuccessful: true);
        Assert.Equal([3, 5, 6], Enumerable.Range(0, 7).Where(op => EventManager.EventSent($"op{op}")));

        var sum = LevelRule(5, "0.5");
        (sum.Type, sum.Yield) = (EventType.Revenue, true);
        Manager.Init([SegmentOf("late", LevelRule(5, "0")), SegmentOf("sum", sum)]);
        Manager.AdPaidEvent("unit", new AdInfo("unit", "F") { Revenue = 0.3 });
        // Four days exceed the rules' TimeRestriction of 3. So "late" is not sent, and the
        // payments before and after the gap do not reach 0.5 although 0.3 + 0.3 is 0.6; a third,
        // on the later day, does.
        game.Clock.Advance(TimeSpan.FromDays(4));
        Manager.OnLevelFinished(5, 1, isSuccessful: true);
        Manager.AdPaidEvent("unit", new AdInfo("unit", "F") { Revenue = 0.3 });
        Assert.False(EventManager.EventSent("late") || EventManager.EventSent("sum"));
        Manager.AdPaidEvent("unit", new AdInfo("unit", "F") { Revenue = 0.3 });
        Assert.True(EventManager.EventSent("sum"));
    });

    [Fact]
    public void The_first_level_end_of_a_launch_adds_to_the_stored_metadata() => Play.Engine(game =>
    {
        // Stored before the first level end, which must build on it: 4 failures become 5, the
        // purchase total stays 2, and absent values are written as zero.
        Preferences.SetText("event_manager_metadata", """{"LevelsFailed":4,"IapManager":{"_total_iap":2}}""");
        Manager.OnLevelFinished(2, 9, isSuccessful: false);

        Assert.Equal(
            """
            {"Progress":2,"CurrentLevelId":9,
            "AdManager":{"_total_revenue":0,"_total_ads_shown":0,"_total_ads_clicked":0},
            "IapManager":{"_total_iap":2},"LevelsFailed":5,"LevelsCompleted":0,"LastLevelStatus":false}
            """.ReplaceLineEndings(""),
            Preferences.GetText("event_manager_metadata"));
    });

    /// <summary>
    /// Takes the operator as a number so that a test can run through the values.
    /// </summary>
    private static EventConfig LevelRule(int comparison, string value) => new()
    {
        Type = EventType.Level,
        TimeRestriction = 3,
        Condition = new() { Operator = (LevelConditionOperator)comparison, Value = value },
    };

    private static Segment SegmentOf(string id, params EventConfig[] rules) => new()
    {
        Id = id,
        Enabled = true,
        Receivers = { new ReceiverNetwork() },
        EventConfigSet = new() { Events = { rules } },
    };
}
