using System;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Missions.Events;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Missions.Progress;

/// <summary>Loads and publishes the main menu's mission list, closes missions, and deals out their rows.</summary>
public sealed class MissionManager : Component
{
    private Mission? _lastClosetMission;

    /// <summary>Raised whenever the missions' state has changed, for the badges.</summary>
    public static event Action? IsLoaded;

    /// <summary>The list of the last manager that started; null until the main menu has been shown. Once there is a
    /// list, what play reports reaches its conditions.</summary>
    public static MissionList? MissionListStatic
    {
        get;
        set
        {
            field = value;
            PlayEvents.Listener ??= MissionEventListener.Instance;
        }
    }

    public static MissionManager? Instance { get; private set; }

    /// <summary>The built-in order and rewards.</summary>
    public static MissionSettingsList MissionSettings => field ??= LoadMissionSettings();

    /// <summary>How many missions are open at once.</summary>
    public required int OngoingMission { get; init; }

    public required MissionList MissionList { get; init; }

    /// <summary>Before the menu's own components, which ask for the counts as they start.</summary>
    public override int Order => -50;

    public int ClosedCount => Data.ClosetMission.Count;
    public int UnreadCount => MissionList.ActiveMissions.Count(mission => !IsReadedMission(mission));
    public int ComplitedCount => MissionList.ActiveMissions.Count(mission => mission.Conditions[0].IsReached);

    private MissionListData Data => MissionList.MissionProgress;

    public static MissionSettingsList LoadMissionSettings() =>
        RecordJson.Read<MissionSettingsList>(Resources.Load<string>(MissionSettingsList.ResourceName));

    public bool IsClosedMission(Mission mission) => Data.ClosetMission.Contains(mission.Name);

    public bool IsReadedMission(Mission mission) => Data.ReadedMission.Contains(mission.Name);

    public void ReadMission(Mission mission) => Data.ReadedMission.Add(mission.Name);

    /// <summary>Marks a mission's reward as taken. The caller pays it and saves.</summary>
    public void CloseMission(Mission mission)
    {
        Log.Info($"closed:{ClosedCount}");
        Data.ClosetMission.Add(mission.Name);
        _lastClosetMission = mission;
        IsLoaded?.Invoke();
        Log.Info($"CLOSED! closed:{ClosedCount}");
    }

    public void Save()
    {
        MissionList.Save();
        IsLoaded?.Invoke();
    }

    /// <summary>
    /// Closes a mission and pays its rewards and its star in one save of the profile, which names the mission, so
    /// that a game killed before the caller saves the list finds it closed at its next start, and paid once.
    /// </summary>
    public void PayMission(Mission mission)
    {
        var profile = PlayerStats.Instance;
        using (profile.SaveTogether())
        {
            CloseMission(mission);
            RewardProcessor.RewardProcess(mission.Rewards);
            profile.BigMissionAddProgress();
            profile.PaidMission = mission.Name;
        }
    }

    /// <summary>A free row, else the mission's own, else that of the mission closed last.</summary>
    /// <exception cref="NoMissionSlotExeption">There is none of the three.</exception>
    public int GetSlot(string name)
    {
        if (TryGetFreeSlot(out var free))
            return Take(name, free);
        if (RowOf(name) is { } own)
            return own;

        var inherited = RowOf(_lastClosetMission?.Name);
        _lastClosetMission = null;
        if (inherited is { } row)
            return Take(name, row);

        Log.Info("Reset slots");
        throw new NoMissionSlotExeption();
    }

    public bool TryGetFreeSlot(out int index) => TryFindRow(row => HolderOf(row) is null, out index);

    /// <summary>The first row whose last holder is no longer active.</summary>
    public bool TryGetNotUsedSlot(out int index)
    {
        var found = TryFindRow(row => !MissionList.IsActive(HolderOf(row) ?? ""), out index);
        if (found)
            Log.Info($"{index} - {HolderOf(index)}");
        return found;
    }

    /// <summary>Logs what is wrong with the authored missions.</summary>
    public void Validate()
    {
        if (MissionList.TryGetDuplicate(out var name))
            Log.Error($"Mission Names Has A Duplicate. Duplicate Name: {name}");

        var corrupted = MissionList.Missions
            .Where(mission => mission.Conditions is [] || mission.Rewards is []).ToList();
        if (corrupted.Count > 0)
            Log.Error("Mission Names Has A corrupted mission");
        corrupted.ForEach(mission => Log.Error($"Name {mission.Name}"));
        Log.Info($"Missions validated on {Owner.Name} in {Owner.Parent?.Name ?? "the scene"}");
    }

    protected override void OnCreated() => Validate();

    protected override void OnStart()
    {
        MissionListStatic = MissionList;
        MissionList.Load();
        ClosePaidMission();
        MissionList.SetOngoingMissionCount(OngoingMission);
        MissionList.Sort(FirebaseParameters.MissionOrder);
        Instance = this;
        IsLoaded?.Invoke();
    }

    protected override void OnDestroyed() => Save();

    // The profile names the mission it paid last; a game killed before the list was saved left it open.
    private void ClosePaidMission()
    {
        var paid = PlayerStats.Instance.PaidMission;
        if (MissionList.Missions.FirstOrDefault(mission => mission.Name == paid) is not { } mission
            || IsClosedMission(mission))
            return;

        CloseMission(mission);
        MissionList.Save();
    }

    private bool TryFindRow(Func<int, bool> fits, out int index)
    {
        index = Enumerable.Range(0, OngoingMission).FirstOrDefault(fits, -1);
        return index >= 0;
    }

    private string? HolderOf(int row) => Data.Slots.FindLast(pair => pair.Slot == row)?.Name;

    private int? RowOf(string? name) => Data.Slots.FindLast(pair => pair.Name == name)?.Slot;

    private int Take(string name, int row)
    {
        Data.Slots.Add(new MissionSlotPair(name, row));
        return row;
    }
}
