using System;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Missions.Screens;

/// <summary>The menu of the missions panel: draws the rows, takes rewards and closes surplus ads missions.</summary>
public sealed class MissionsMenu : UIMenu
{
    private const float OffScreenX = 1000f; // canvas units to the right

    private Action? _onClickBackButton;
    private int _lastClosetIndex;

    /// <summary>Raised after a reward was taken or an ads mission was skipped.</summary>
    public event Action? MissionChanged;

    /// <summary>Raised whenever an ads row is drawn open.</summary>
    public event Action? AdsMissonClick;

    /// <summary>The list that slides in and out.</summary>
    public required UIPositionLerp MissionScrollView { get; init; }

    public required MissionListDetailedRenderer MissionList { get; init; }

    public MissionManager Manager => MissionManager.Instance ?? Find.Require<MissionManager>();

    public int ComplitedMissionCount => Manager.MissionList.ComplitedCount;

    /// <summary>Keeps the back action, followed by the click; chain <see cref="UIMenu.MenuToggle"/> on it.</summary>
    public MissionsMenu Configurate(Action back)
    {
        _onClickBackButton = back + UISound.Instance.Click;
        return this;
    }

    public void Back()
    {
        _onClickBackButton?.Invoke();
        MenuToggle(false);
    }

    public void ShowMissions()
    {
        MissionList.Show(Manager.MissionList, ShowMissionInfo, GetReward, null,
            Manager.OngoingMission + Manager.ClosedCount, Manager.IsReadedMission, Manager.IsClosedMission,
            animateOpening: true);
        MissionList.Sort();
        if (MissionList.GetAdsMissionCount() > 1)
            SkipAdsMission();
    }

    /// <summary>Whether the mission's reward is still to be taken: it is open and not yet closed.</summary>
    public bool CanCollect(Mission mission) =>
        !Manager.IsClosedMission(mission) && Manager.MissionList.IsActive(mission.Name);

    /// <summary>Takes a mission's reward, once: a second call for a closed mission does nothing.</summary>
    public void GetReward(Mission mission)
    {
        if (!CanCollect(mission))
            return;

        var list = Manager.MissionList;
        list.RemoveNotUsedSlots();
        Manager.PayMission(mission);
        _lastClosetIndex = MissionList.GetMissionIndex(mission);
        ShowMissions();
        MissionChanged?.Invoke();
        list.Save();
        AnalyticsEventSender.Send(new CompliteMissionEvent(mission.Name));
    }

    /// <summary>Closes one ads mission without paying it: the one in the place just collected, or the first.</summary>
    public void SkipAdsMission()
    {
        var list = Manager.MissionList;
        var ads = list.GetActiveMissions().Where(MissionListRenderer.IsAdsMission).ToList();
        if (ads.Count == 0)
            return;

        var chosen = ads.Find(mission => MissionList.GetMissionIndex(mission) == _lastClosetIndex) ?? ads[0];
        list.RemoveNotUsedSlots();
        Manager.CloseMission(chosen);
        ShowMissions();
        MissionChanged?.Invoke();
        Log.Info("Skipped");
    }

    /// <summary>A row's body was tapped; the missions window shows no details.</summary>
    public void ShowMissionInfo(Mission mission, Action back)
    {
    }

    public void HideMissionInfo()
    {
    }

    protected override void OnCreated() => MissionList.AdsMissonClick += RaiseAdsMissionClick;

    // Only a shown list needs redrawing when the debug option changes: an opening draws it anyway.
    protected override void OnEnabled() => DebugSwitches.FastMissionValueChanged += ShowMissions;

    protected override void OnDisabled() => DebugSwitches.FastMissionValueChanged -= ShowMissions;

    protected override void OnStart()
    {
        base.OnStart();

        // Opened before its first frame: the opening has drawn it already.
        if (MenuEnabled)
            return;

        MenuToggle(false);

        // It begins out of sight, rather than sliding out over the menu that it lies on.
        var slide = MissionScrollView.Owner;
        slide.LocalPosition = new(MissionScrollView.target, slide.LocalPosition.Z);
    }

    protected override void OnDestroyed() => MissionList.AdsMissonClick -= RaiseAdsMissionClick;

    protected override void Open()
    {
        if (_onClickBackButton is null)
            throw new InvalidOperationException("Must Call SetBackButtonAction(Action)");

        MenuRequests.PauseMenuAllowed = false;
        MissionScrollView.ResetTargetPosition();
        ShowMissions();
    }

    protected override void Close()
    {
        MenuRequests.PauseMenuAllowed = true;
        MissionScrollView.TargetPositionX(OffScreenX);
    }

    private void RaiseAdsMissionClick() => AdsMissonClick?.Invoke();
}
