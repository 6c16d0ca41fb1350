using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Tracking;

/// <summary>For each kind of tracked mission, the runs in which it may be shown.</summary>
public sealed class MissionIgnore(params MissionInfo[] missionInfos)
{
    public const string ResourceName = "Missions Ignore";

    public static MissionIgnore Instance => Resources.Load<MissionIgnore>(ResourceName);

    public IReadOnlyList<MissionInfo> Entries => missionInfos;

    public MissionInfo? Find(Predicate<MissionInfo>? match)
    {
        if (match is not null)
            return Array.Find(missionInfos, match);

        Log.Error("null match");
        return null;
    }
}

/// <summary>A condition that stands for its kind, and where missions of that kind may show.</summary>
public sealed record MissionInfo(ComplitionCondition condition, ModeAccess access);
