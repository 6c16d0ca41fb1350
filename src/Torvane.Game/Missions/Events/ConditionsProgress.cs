using System;
using System.Collections.Generic;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Goals;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Events;

/// <summary>The hub through which every gameplay fact reaches the conditions of the active missions.</summary>
public static class ConditionsProgress
{
    // Refilled for every event; no condition raises an event of its own while the list is walked.
    private static readonly List<ComplitionCondition> Active = [];

    private static readonly IReadOnlyList<ConditionProgressResult> NoResults = [];

    /// <summary>Raised with the tracked conditions that an event has just touched.</summary>
    public static event Action<IEnumerable<ITrackedMission>>? TrackedMissionChanged;

    /// <summary>Raised after every event while a condition of an active mission is reached.</summary>
    public static event Action? TrackedMissionComplete;

    public static IReadOnlyList<ConditionProgressResult>? MissionProcessEvent<T>(T gameEvent) =>
        ProcessConditionProgressResults(gameEvent, static (handler, e) => handler.Handle(e));

    public static IReadOnlyList<ConditionProgressResult>? MissionFailedEvent<T>(T gameEvent) =>
        ProcessConditionProgressResults(gameEvent, static (handler, e) => handler.Fail(e));

    public static IReadOnlyList<ConditionProgressResult>? MissionCanReachEvent<T>(T gameEvent) =>
        ProcessConditionProgressResults(gameEvent, static (handler, e) => handler.CanReach(e));

    /// <summary>Clears what the active conditions gained in the last run; their values stay.</summary>
    public static void ResetProgress()
    {
        foreach (var condition in ActiveConditions())
            condition.ResetProgress();
    }

    /// <summary>Restarts the unreached goals that must be met within one run.</summary>
    public static void ResetResetable()
    {
        foreach (var condition in ActiveConditions())
        {
            if (condition is CollectMoneyComplitionCondition { IsReached: false })
                condition.Reset();
        }
    }

    /// <returns>The lines of the conditions that handle the event, or null while no mission list is loaded.</returns>
    private static IReadOnlyList<ConditionProgressResult>? ProcessConditionProgressResults<T>(
        T gameEvent, Action<IEventHandler<T>, T> operation)
    {
        if (MissionManager.MissionListStatic is null)
            return null;

        // Some events come every frame and most find no handler, so the lists are made only when needed.
        List<ConditionProgressResult>? results = null;
        List<ITrackedMission>? tracked = null;
        var anyReached = false;
        foreach (var condition in ActiveConditions())
        {
            if (condition is IEventHandler<T> handler)
            {
                operation(handler, gameEvent);
                (results ??= []).Add(handler.GetConditionProgress());
                if (condition is ITrackedMission trackedMission)
                    (tracked ??= []).Add(trackedMission);
            }

            anyReached |= condition.IsReached;
        }

        if (tracked is not null)
            TrackedMissionChanged?.Invoke(tracked);
        if (anyReached)
            TrackedMissionComplete?.Invoke();
        return results ?? NoResults;
    }

    private static List<ComplitionCondition> ActiveConditions()
    {
        Active.Clear();
        MissionManager.MissionListStatic?.CollectActiveConditions(Active);
        return Active;
    }
}
