namespace Torvane.Game.Missions.Progress;

/// <summary>The ordered menu missions, of which a small window is open at a time.</summary>
public sealed class MissionList
{
    private const string NotLoaded = "Save: NO SAVE. Component was not inited";

    public required List<Mission> Missions { get; init; }

    public IReadOnlyList<Mission> ActiveMissions => Missions;

    public void Save() => Log.Info($"{NotLoaded} ({Missions.Count})");
}
