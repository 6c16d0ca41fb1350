namespace Torvane.Game.Missions.Progress;

/// <summary>Owns the mission list of the main menu.</summary>
public sealed class MissionManager : Component
{
    /// <summary>The list of the last manager that started; null until the main menu has been shown.</summary>
    public static MissionList? MissionListStatic { get; set; }
}
