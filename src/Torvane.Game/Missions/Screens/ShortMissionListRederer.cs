using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>The compact list of the end-of-run window: its rows slide in one after another, once.</summary>
public sealed class ShortMissionListRederer : MissionListRenderer
{
    private bool _isShowed;

    /// <summary>Raised once for every row as it slides in.</summary>
    public event Action? MissionShowed;

    public float Delay { get; init; } = 0.15f; // seconds between two rows

    public override void SetActiveMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead) => row.SetActive(mission, isRead);

    public override void SetCompliteMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead, Action<Mission> onGetRewardClick) =>
        row.SetComplited(mission, CloseThenCollect(mission, row, onGetRewardClick), isRead);

    public override void SetClosetMission(Mission mission, MissionRenderer row) => row.Owner.SetActive(false);

    public override void SetNotAlivableMission(Mission mission, MissionRenderer row) => row.Owner.SetActive(false);

    /// <summary>The rows slide in after the first drawing only; later ones redraw them where they stand.</summary>
    protected override void OnShown()
    {
        if (!_isShowed)
            StartRoutine(SlideIn());
    }

    private IEnumerable<Wait> SlideIn()
    {
        _isShowed = true;
        foreach (var row in Owner.Children.Where(child => child.ActiveSelf).ToList())
        {
            row.Get<ElementAppearance>()?.Show();
            MissionShowed?.Invoke();
            yield return Wait.Seconds(Delay);
        }
    }
}
