using System;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>A row that notes the run's own progress of its goal at every draw, and shows only the total.</summary>
public sealed class InGameMissionRenderer : MissionRenderer
{
    private int _progress;

    /// <summary>The first goal's progress in the run, as of the last draw.</summary>
    public int RunProgress => _progress;

    public override void SetActive(Mission mission, bool isRead)
    {
        _progress = mission.Conditions[0].Progress;
        base.SetActive(mission, isRead: false);
    }

    public override void SetComplited(Mission mission, Action collect, bool isRead)
    {
        _progress = mission.Conditions[0].Progress;
        base.SetComplited(mission, collect, isRead: false);
    }

    public override void ShowProgress(int current, int target)
    {
    }
}
