/*
 * Draws each row according to its mission's state and binds the tap on its body. The scroll view's
 * Enabled flag doubles as the record of whether info is showing, so every row shares one toggle:
 * ShowInfo stores the list's height and stops scrolling, and HideInfo undoes both.
 */
using System;
using System.Numerics;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>The missions window's list: a tap on a row's body holds the list still, the next lets it go.</summary>
public sealed class MissionListDetailedRenderer : MissionListRenderer
{
    private const float ReturnSeconds = 0.2f;

    private float _positionBeforeShowingInfo;

    public event Action? OnInfoShow;

    public event Action? OnInfoHide;

    public required ScrollView ScrollRect { get; init; }

    public bool IsInfoShowing => !ScrollRect.Enabled;

    public override void SetActiveMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead)
    {
        row.SetActive(mission, isRead);
        OnBodyTap(row, () => ShowInfo(mission, onDescriptionShowClick, onDescriptionScecondClick));
    }

    public override void SetCompliteMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead, Action<Mission> onGetRewardClick)
    {
        row.SetComplited(mission, CloseThenCollect(mission, row, onGetRewardClick), isRead);
        OnBodyTap(row, () => ShowInfo(mission, onDescriptionShowClick, onDescriptionScecondClick));
    }

    public override void SetClosetMission(Mission mission, MissionRenderer row)
    {
        row.SetClosed(mission);
        // With no callbacks, a closed mission's tap still holds the list and raises the info
        // events, but opens no description.
        OnBodyTap(row, () => ShowInfo(mission, null, null));
    }

    public override void SetNotAlivableMission(Mission mission, MissionRenderer row)
    {
        row.SetNotAlavable(mission);
        OnBodyTap(row, null);
    }

    public void HideInfo()
    {
        ScrollRect.Enabled = true;
        Owner.GetOrAdd<TimedMover>().Move(new Vector3(0f, _positionBeforeShowingInfo, 0f), ReturnSeconds, 0f);
        OnInfoHide?.Invoke();
    }

    private static void OnBodyTap(MissionRenderer row, Action? tap)
    {
        if (row.Owner.Get<Button>() is not { } body)
            return;

        // Rows are bound again at each draw. A leftover listener would make one tap run the toggle
        // twice, showing the info and hiding it at once.
        body.RemoveAllListeners();
        if (tap is not null)
            body.AddListener(tap);
    }

    private void ShowInfo(
        Mission mission, Action<Mission, Action>? onDescriptionShowClick, Action? onDescriptionScecondClick)
    {
        // Any bound row's tap ends the showing, even one on a different mission, whose own info
        // then takes another tap.
        if (IsInfoShowing)
        {
            HideInfo();
            onDescriptionScecondClick?.Invoke();
            return;
        }

        _positionBeforeShowingInfo = Owner.LocalPosition.Y;
        ScrollRect.Enabled = false;
        // HideInfo is handed over so that the description can close itself; on that path the
        // second-click callback does not run.
        onDescriptionShowClick?.Invoke(mission, HideInfo);
        OnInfoShow?.Invoke();
    }
}
