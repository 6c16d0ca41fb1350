/*
 * Pairs mission names with places and rewards, as MissionList.Sort consumes them and
 * CreateJsonMissionOrder writes them.
 */
using System.Collections.Generic;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Missions.Progress;

/// <summary>The remote order and rewards of the missions.</summary>
public sealed class MissionSettingsList(IEnumerable<MissionSettings> entries) : JsonFirebaseParameter
{
    public const string ResourceName = "MissionSettings";

    public List<MissionSettings> _missionSettings = [.. entries];

    public MissionSettingsList() : this([]) { }

    /// <summary>
    /// Copies the built-in entries into a new list, so adding or removing here leaves
    /// MissionManager.MissionSettings alone; the entry objects themselves are shared. False gives
    /// an empty order.
    /// </summary>
    public MissionSettingsList(bool loadDefault) : this(loadDefault ? MissionManager.MissionSettings.Entries : []) { }

    public IReadOnlyList<MissionSettings> Entries => _missionSettings;

    public MissionSettings? GetMissionPosition(string name) => _missionSettings.Find(entry => entry.Name == name);

    public override string ToString() => $"Mission order has a {Entries.Count} values. \n {string.Join('\n', Entries)}";
}
