/*
 * Decides whether all rules of a segment hold, and builds one ClientEvent for each. Evaluate takes
 * the rules in order and hands each to the level or the revenue check, where null means not met.
 * Level rules compare the event's or the stored progress; revenue rules use the event's own
 * revenue or the sum of recent ads. The metadata is only read here.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Qelt.Io.Tarn.Client.Event;
using Qelt.Io.Tarn.Core.Event;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Analytics;
using static Qelt.Io.Tarn.Core.Event.LevelConditionOperator;

namespace Torvane.Sdk.Segments;

/// <summary>Judges segments' rules against one level end or paid ad.</summary>
internal sealed class SegmentRules(EventInfo eventInfo, bool isCallback, SegmentMetadata metadata)
{
    /// <summary>
    /// The level stands left of the operator and the rule's value right: level 5 against value 3
    /// satisfies "greater than". The names serve only the log.
    /// </summary>
    private static readonly Dictionary<LevelConditionOperator, (string Name, Func<int, int, bool> Holds)> Tests = new()
    {
        [ConditionOperatorGreaterThan] = ("greater than", (level, value) => level > value),
        [ConditionOperatorLessThan] = ("less than", (level, value) => level < value),
        [ConditionOperatorEqualTo] = ("equal to", (level, value) => level == value),
        [ConditionOperatorNotEqualTo] = ("not equal to", (level, value) => level != value),
        [ConditionOperatorGreaterThanOrEqualTo] = ("greater than or equal to", (level, value) => level >= value),
        [ConditionOperatorLessThanOrEqualTo] = ("less than or equal to", (level, value) => level <= value),
    };

    /// <summary>An event for each rule when all are met, whatever operator the set names; otherwise null.</summary>
    public List<ClientEvent>? Evaluate(Segment segment)
    {
        var events = new List<ClientEvent>();
        // A set without rules skips the loop and gives an empty list, not null.
        foreach (var rule in segment.EventConfigSet.Events)
        {
            Log.Info($"Processing event: {rule.Name} {rule.Condition}");
            var fired = rule.Type switch
            {
                EventType.Level => ProcessLevelEvent(rule),
                EventType.Inapp => TryProcessRevenueEvent(rule, "inapp"),
                EventType.Revenue => TryProcessRevenueEvent(rule, "revenue"),
                _ => null,
            };
            // One unmet rule discards the events gathered so far, and later rules are not looked
            // at.
            if (fired is null)
                return null;

            fired.EventConfigId = segment.Id; // the backend expects the segment's id here, not the rule's
            events.Add(fired);
        }

        return events;
    }

    /// <summary>
    /// A met condition gives an event without a value; Evaluate then adds the segment's id.
    /// </summary>
    private static ClientEvent? Verdict(bool isMet, string condition, string insufficientText)
    {
        EventManager.LogTagged($"{condition} condition {(isMet ? "met" : "not met")}");
        return isMet ? new ClientEvent() : NotMet(insufficientText);
    }

    private static ClientEvent? NotMet(string reason)
    {
        Log.Info(reason);
        return null;
    }

    private ClientEvent? ProcessLevelEvent(EventConfig rule)
    {
        Log.Info("processing level event");
        // The last day counts: with a restriction of 7, the rule can hold on day 7 after the
        // install but not on day 8.
        if (rule.TimeRestriction < ZorpAnalytics.Instance.GetDaysPassedSinceInstall())
            return null;

        var condition = rule.Condition;
        Log.Info($"processing level event with condition: {condition.Operator} {condition.Value}");
        // The value must be a whole number; a parse failure leaves Evaluate as an exception,
        // unlike one in a revenue rule.
        var value = int.Parse(condition.Value, CultureInfo.InvariantCulture);
        if (!Tests.TryGetValue(condition.Operator, out var test))
            return NotMet("[TARN]: Level condition is not met or not supported");

        // A level end is judged by its own progress, an event without level info by the progress
        // last recorded.
        var level = eventInfo.LevelEventInfo?.LevelProgress ?? metadata.Progress;
        return Verdict(test.Holds(level, value), $"Level {test.Name}",
            "Level Event: conditions are insufficient to trigger the event");
    }

    /// <summary>
    /// Turns an exception, such as one from a value that is no number, into an unmet rule, so
    /// Evaluate returns null instead of throwing.
    /// </summary>
    private ClientEvent? TryProcessRevenueEvent(EventConfig rule, string kind)
    {
        Log.Info($"processing {kind} event");
        try
        {
            return ProcessRevenueEvent(rule);
        }
        catch (Exception error)
        {
            return NotMet($"Exception while processing revenue event: {error.Message}");
        }
    }

    private ClientEvent? ProcessRevenueEvent(EventConfig rule)
    {
        const string insufficient = "[TARN]: Revenue Event: conditions are insufficient to trigger the event";
        // Without Yield the condition is not consulted: a callback passes its own revenue on as
        // the event's value.
        if (!rule.Yield)
        {
            return isCallback
                ? new ClientEvent { Value = new ParameterValue { DoubleValue = eventInfo.RevenueEventInfo.Revenue } }
                : NotMet("[TARN]: Revenue event is not a callback and does not yield, triggered by on_level_finished");
        }

        if (rule.Condition.Operator != ConditionOperatorGreaterThanOrEqualTo)
        {
            EventManager.LogTagged("Revenue condition is not supported");
            return NotMet(insufficient);
        }

        // Only ads younger than the restriction in days count. With 7, ads of 0.5 and 0.75 from
        // this week sum to 1.25 and meet a value of 1.25; an older one adds nothing.
        var sum = metadata.AdManager.GetRevenueLastXDays(rule.TimeRestriction);
        var value = float.Parse(rule.Condition.Value, CultureInfo.InvariantCulture);
        return Verdict(sum >= value, "Revenue greater than or equal to", insufficient);
    }
}
