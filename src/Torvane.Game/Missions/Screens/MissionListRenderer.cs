using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>
/// Draws the mission list as a column of rows, one a mission, in the order of their saved slots.
/// </summary>
public abstract class MissionListRenderer : Component
{
    public const string AdsGoal = "ads";
    public const string FreeCoins = "free coins";

    private readonly List<MissionRenderer> _missionRenderers = [];
    private readonly List<string> _showedMission = [];
    private List<Mission> _activeMission = [];

    /// <summary>Raised whenever an ads row is drawn open.</summary>
    public event Action? AdsMissonClick;

    public required Template<MissionRenderer> MissionPrefab { get; init; }

    public required Template<MissionRenderer> AdsMissionPrefab { get; init; }

    public IReadOnlyList<MissionRenderer> Rows => _missionRenderers;

    private IEnumerable<MissionRenderer> ShownRows => _missionRenderers.Where(row => row.Owner.ActiveSelf);

    public static bool IsAdsMission(Mission mission) =>
        mission.TextConditions is [var first, ..]
        && string.Equals(first.Name, AdsGoal, StringComparison.OrdinalIgnoreCase);

    /// <param name="alavibleMission">How many rows, from the top of the list, may be shown.</param>
    /// <param name="animateOpening">Accepted and not used.</param>
    public virtual void Show(
        MissionList missionList,
        Action<Mission, Action>? onDescriptionShowClick,
        Action<Mission> onGetRewardClick,
        Action? onDescriptionScecondClick,
        int alavibleMission,
        Func<Mission, bool> isReadedPredicate,
        Func<Mission, bool> isComplitedPredicate,
        bool animateOpening)
    {
        if (_missionRenderers.Count == 0)
            CreateRows(missionList);

        var before = new HashSet<string>(_showedMission);
        _showedMission.Clear();
        _activeMission = missionList.GetActiveMissions();
        for (var counter = 0; counter < missionList.MissionsCount; counter++)
        {
            var (mission, row) = (missionList.Missions[counter], _missionRenderers[counter]);
            if (counter >= alavibleMission || isComplitedPredicate(mission))
            {
                row.Owner.SetActive(false);
                continue;
            }

            if (!_activeMission.Contains(mission))
            {
                Log.Info($"must be closet {counter}Mission name{mission.Name}");
                row.Owner.SetActive(false);
                continue;
            }

            row.Owner.SetActive(true);
            _showedMission.Add(mission.Name);
            var isRead = isReadedPredicate(mission);
            if (!mission.Conditions[0].IsReached && !DebugSwitches.FastMission)
                SetActiveMission(mission, row, counter, onDescriptionShowClick, onDescriptionScecondClick, isRead);
            else
                SetCompliteMission(mission, row, counter, onDescriptionShowClick, onDescriptionScecondClick, isRead,
                    onGetRewardClick);
        }

        if (_showedMission.Where(name => !before.Contains(name)).Distinct().ToList() is [var appeared])
        {
            foreach (var row in ShownRows.Where(row => row.MissionName == appeared))
                row.Animate();
        }

        OnShown();
    }

    /// <summary>
    /// Puts the shown rows in the places of their saved slots, and the hidden ones after them. When a row finds no
    /// slot, the saved slots are cleared and the rows are placed once more; rows that still find none go after the
    /// others, in list order.
    /// </summary>
    public void Sort()
    {
        if (TrySort())
            return;

        Log.Info("Mission: Reset Slots");
        MissionManager.MissionListStatic?.MissionProgress.Slots.Clear();
        SortWithoutSlots();
    }

    public int GetAdsMissionCount() =>
        ShownRows.Count(row => row.MissionName.ToLowerInvariant().Contains(FreeCoins, StringComparison.Ordinal));

    /// <summary>The place among the list's children of the shown row of that mission; -1 when none shows it.</summary>
    public int GetMissionIndex(Mission mission) =>
        ShownRows.FirstOrDefault(row => row.MissionName == mission.Name)?.Owner.SiblingIndex ?? -1;

    public abstract void SetActiveMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead);

    public abstract void SetCompliteMission(
        Mission mission, MissionRenderer row, int index, Action<Mission, Action>? onDescriptionShowClick,
        Action? onDescriptionScecondClick, bool isRead, Action<Mission> onGetRewardClick);

    public abstract void SetClosetMission(Mission mission, MissionRenderer row);

    public abstract void SetNotAlivableMission(Mission mission, MissionRenderer row);

    /// <summary>Runs at the end of every drawing pass, once the rows stand as drawn.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>A collectable row's collect action: the row is closed first, then the reward is taken.</summary>
    protected Action CloseThenCollect(Mission mission, MissionRenderer row, Action<Mission> onGetRewardClick) => () =>
    {
        SetClosetMission(mission, row);
        onGetRewardClick(mission);
    };

    private void CreateRows(MissionList missionList)
    {
        foreach (var mission in missionList.Missions)
        {
            var row = (IsAdsMission(mission) ? AdsMissionPrefab : MissionPrefab).Instantiate(Owner);
            // Its place is the list's layout's to give.
            row.Owner.LocalRotation = Quaternion.Identity;
            row.Owner.LocalScale = Vector3.One;
            if (row is AdsMissionRender ads)
                ads.AdsMissionClick += () => AdsMissonClick?.Invoke();
            _missionRenderers.Add(row);
        }
    }

    private bool TrySort()
    {
        var shown = ShownRows.ToList();
        var slots = new List<int>(shown.Count);
        try
        {
            foreach (var row in shown)
                slots.Add(MissionManager.Instance!.GetSlot(row.MissionName));
        }
        catch (NoMissionSlotExeption)
        {
            return false;
        }

        PlaceHiddenLast();
        foreach (var (row, slot) in shown.Zip(slots).OrderBy(pair => pair.Second))
            row.Owner.SiblingIndex = slot;
        return true;
    }

    private void SortWithoutSlots()
    {
        PlaceHiddenLast();
        var shown = ShownRows.ToList();
        var slotted = new List<(MissionRenderer Row, int Slot)>();
        var unslotted = new List<MissionRenderer>();
        foreach (var row in shown)
        {
            try
            {
                slotted.Add((row, MissionManager.Instance!.GetSlot(row.MissionName)));
            }
            catch (NoMissionSlotExeption)
            {
                unslotted.Add(row);
            }
        }

        foreach (var (row, slot) in slotted.OrderBy(pair => pair.Slot))
            row.Owner.SiblingIndex = slot;
        var next = slotted.Count;
        foreach (var row in unslotted)
            row.Owner.SiblingIndex = next++;
    }

    private void PlaceHiddenLast()
    {
        foreach (var row in _missionRenderers.Where(row => !row.Owner.ActiveSelf).ToList())
            row.Owner.SiblingIndex = Owner.Children.Count - 1;
    }
}
