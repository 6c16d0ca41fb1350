/*
 * Works out which missions are open from three things: list order, the names in the saved closed
 * list, and the ongoing count. Load must run before any question about active missions, since
 * MissionProgress throws until then. While the game runs, progress lives in each mission's first
 * condition; Save copies it out by name and Load puts it back by name, so Sort can move missions
 * without parting them from their progress.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Progress;

/// <summary>The ordered menu missions, of which a small window is open at a time.</summary>
public sealed class MissionList(IEnumerable<Mission> missions)
{
    private readonly List<Mission> _missions = [.. missions];
    private MissionListData? _missionProgress;
    private int _ongoingMission;

    public IReadOnlyList<Mission> Missions => _missions;
    public int MissionsCount => _missions.Count;

    public MissionListData MissionProgress =>
        _missionProgress ?? throw new InvalidOperationException("The missions have not been loaded.");

    public IReadOnlyList<Mission> ActiveMissions => GetActiveMissions();

    public IEnumerable<ITrackedMission> TrackingMissions =>
        ActiveMissions.Select(mission => mission.Conditions[0]).OfType<ITrackedMission>();

    /// <summary>The reached missions of the whole list, closed ones too.</summary>
    public int ComplitedCount => _missions.Count(mission => mission.Conditions[0].IsReached);

    public List<string> GetClosetMission() => MissionProgress.ClosetMission;

    public bool CheckClosetMissionNotExist(Mission mission) => !GetClosetMission().Contains(mission.Name);

    public List<Mission> GetActiveMissions() => [.. GetTargetMissionsRange().Where(CheckClosetMissionNotExist)];

    /// <summary>Appends the active missions' conditions without allocating, as events come every frame.</summary>
    public void CollectActiveConditions(List<ComplitionCondition> conditions)
    {
        // The end is worked out once, before the loop, because each call walks the near range
        // again. The caller's list is only appended to, so whatever it already holds stays.
        for (int i = 0, end = GetTargetRangeEnd(); i < end; i++)
        {
            if (CheckClosetMissionNotExist(_missions[i]))
                conditions.AddRange(_missions[i].Conditions);
        }
    }

    public int GetClosestMissionRangeEnd() => Math.Min(GetClosetMission().Count + _ongoingMission, MissionsCount);

    /// <summary>By how many the open missions of the near range fall short of the ongoing count.</summary>
    public int GetClosestMissionInActiveCount()
    {
        // Counts down from the ongoing count, so the result goes below zero when closed missions
        // lie beyond the near range. With 3 ongoing and the missions at 0 and 5 closed, the near
        // range ends at 5 and holds four open ones (1 to 4), which gives -1.
        var shortfall = _ongoingMission;
        for (int i = 0, end = GetClosestMissionRangeEnd(); i < end; i++)
            shortfall -= CheckClosetMissionNotExist(_missions[i]) ? 1 : 0;
        return shortfall;
    }

    /// <summary>
    /// Corrects the near range by the shortfall, then cuts it to the list's length. In the case of
    /// 3 ongoing with 0 and 5 closed, that is 2 + 3 - 1 = 4, which leaves 1, 2 and 3 open.
    /// </summary>
    public int GetTargetRangeEnd() =>
        Math.Min(GetClosetMission().Count + _ongoingMission + GetClosestMissionInActiveCount(), MissionsCount);

    public IEnumerable<Mission> GetTargetMissionsRange() => _missions.Take(GetTargetRangeEnd());

    /// <summary>
    /// Needs Load first: the log line reads ActiveMissions, which throws while there is no loaded
    /// data.
    /// </summary>
    public void SetOngoingMissionCount(int count)
    {
        _ongoingMission = count;
        Log.Info($"ActiveMission {ActiveMissions.Count}");
    }

    public void Save()
    {
        if (_missionProgress is null)
        {
            Log.Info("Save: NO SAVE. Component was not inited");
            return;
        }

        // Rebuilt in full from the current list, so saved progress under a name that no mission
        // has any more is dropped here. Closed names, read names and slots are edited in place and
        // go out as they stand.
        _missionProgress.progress =
            _missions.ConvertAll(mission => new MissionProgressPair(mission.Name, mission.Conditions[0].CurrentValue));
        DataProvider.Save(_missionProgress);
    }

    public void Load()
    {
        // Set before the attempt to load, so that a player with no save still gets empty data and
        // MissionProgress stops throwing.
        _missionProgress = new MissionListData();
        if (!DataProvider.TryLoad(ref _missionProgress))
            return;

        foreach (var pair in _missionProgress.progress)
        {
            if (IndexOf(pair.Name) is >= 0 and var index)
                _missions[index].Conditions[0].Load(pair.Current);
            else
                Log.Info($"We have a data for {pair.Name} but suitable mission is not exist");
        }
    }

    /// <summary>Applies a remote order entry by entry, each to the list as the earlier ones left it.</summary>
    public void Sort(MissionSettingsList order)
    {
        foreach (var entry in order.Entries)
        {
            // Looked up afresh for each entry, because earlier swaps may have moved the mission.
            // From A, B, C, sending A to 2 gives C, B, A; sending B to 0 then gives B, C, A.
            var index = IndexOf(entry.Name);
            if (index < 0)
            {
                Log.Error($"Mission '{entry.Name}' is not exist");
                continue;
            }

            // The reward is applied even when the place turns out to be out of range; only the
            // move is refused then.
            _missions[index].Rewards[0].SetDefaultValue(entry.Reward.ToString(CultureInfo.InvariantCulture));
            if (entry.Order >= 0 && entry.Order < MissionsCount)
                SwapMission(index, entry.Order);
            else
                Log.Error($"Mission '{entry.Name}' cannot be moved to place {entry.Order}");
        }
    }

    public void SwapMission(int oldIndex, int newIndex) =>
        (_missions[oldIndex], _missions[newIndex]) = (_missions[newIndex], _missions[oldIndex]);

    public void RemoveNotUsedSlots() => MissionProgress.Slots.RemoveAll(pair => !IsActive(pair.Name));

    public bool IsActive(string name) => ActiveMissions.Any(mission => mission.Name == name);

    public bool TryGetDuplicate(out string name)
    {
        var namesakes = _missions.GroupBy(mission => mission.Name).FirstOrDefault(group => group.Count() > 1);
        name = namesakes?.Key ?? "";
        return namesakes is not null;
    }

    /// <summary>The remote order that reproduces this list.</summary>
    public string CreateJsonMissionOrder(bool prettyPrint) => RecordJson.Write(
        new MissionSettingsList(_missions.Select((mission, index) =>
            new MissionSettings { _order = index, _name = mission.Name, _reward = mission.Rewards[0].Amount })),
        prettyPrint);

    private int IndexOf(string name) => _missions.FindIndex(mission => mission.Name == name);
}
