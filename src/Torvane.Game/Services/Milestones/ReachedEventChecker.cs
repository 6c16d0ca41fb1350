/*
 * Compares the player's progress with fixed targets and one moving target each for Normal and
 * Race, and sends those reached but not yet stored. OnStart runs the whole check: Progress
 * supplies the numbers, Send reports to the social platform and analytics, and the stored
 * SentTargets list prevents repeats.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Platform;

namespace Torvane.Game.Services.Milestones;

/// <summary>When it starts, reports each progress milestone that has been reached, once per install.</summary>
public sealed class ReachedEventChecker : Component
{
    private const string ReachedEventsKey = "ReachedEvents";

    private static readonly (int Level, GameType Type)[] FixedTargets =
        [(5, GameType.Race), (5, GameType.Normal), (5, GameType.Cyber), (10, GameType.Cyber), (14, GameType.Cyber)];

    /// <summary>The latest round number of levels; the steps widen as the player gets on.</summary>
    public static int GetCurrentCycleTarget(int progress)
    {
        // Progress 137 falls in steps of 20 and gives 120; 230 gives 200 in steps of 50. Progress
        // 7 divides to 0, which Max lifts to 1, so the target is 10 and still lies ahead.
        var frequency = progress switch { <= 100 => 10, <= 200 => 20, _ => 50 };
        return Math.Max(progress / frequency, 1) * frequency;
    }

    protected override void OnStart()
    {
        var stored = StoredRecord.Read<SentTargets>(ReachedEventsKey) ?? new();
        foreach (var (level, type) in FixedTargets.Concat([CycleTarget(GameType.Normal), CycleTarget(GameType.Race)]))
        {
            var target = new ReachTarget { Level = level, Type = type };
            // The order matters, because Send has effects and must come last. Contains works on
            // records read back from storage because records compare by value. A failed Send
            // leaves the target unstored, so a later start tries again.
            if (Progress(type) < level || stored._sent.Contains(target) || !Send(target))
                continue;

            stored._sent.Add(target);
            // Written after each send, so an interruption later in the loop does not cause earlier
            // targets to be reported again.
            StoredRecord.Write(ReachedEventsKey, stored);
        }
    }

    private static (int, GameType) CycleTarget(GameType type) => (GetCurrentCycleTarget(Progress(type)), type);

    /// <summary>
    /// Cyber progress is multiplied by the map count plus one: 4 with 2 maps gives 12.
    /// </summary>
    private static int Progress(GameType forType) => forType switch
    {
        GameType.Cyber => ModeProgress.Cyber * (ModeProgress.CyberMaps + 1),
        GameType.Race => ModeProgress.Race,
        GameType.Normal => ModeProgress.Career,
        _ => throw new ArgumentOutOfRangeException(nameof(forType)),
    };

    private static bool Send(ReachTarget target)
    {
        if (!Outside.SocialEvents.IsInitialized)
            return false;

        var name = $"fb_mobile_{target.Type}_achieved";
        Log.Info(name);
        Outside.SocialEvents.LogAppEvent(name, target.Level);
        Outside.SocialEvents.LogAppEvent($"{target.Type}_{target.Level}");
        AnalyticsEventSender.Send(new ReachEvent(target.Type, target.Level));
        return true;
    }

    private sealed class SentTargets
    {
        public List<ReachTarget> _sent = [];
    }
}
