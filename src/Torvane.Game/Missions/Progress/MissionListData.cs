using System.Collections.Generic;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Missions.Progress;

/// <summary>The saved state of the missions, by name.</summary>
public sealed class MissionListData : ISaveData
{
    public List<string> ReadedMission = [];

    /// <summary>The missions whose reward was taken, in that order.</summary>
    public List<string> ClosetMission = [];

    public List<MissionProgressPair> progress = [];
    public List<MissionSlotPair> Slots = [];

    public void Clean() => (ReadedMission, ClosetMission, progress, Slots) = ([], [], [], []);
}

/// <summary>The current value of a mission's first condition.</summary>
public sealed class MissionProgressPair(string name, int current)
{
    public string Name = name;
    public int Current = current;
}

/// <summary>The screen row that a mission holds, from 0.</summary>
public sealed class MissionSlotPair(string name, int slot)
{
    public string Name = name;
    public int Slot = slot;
}
