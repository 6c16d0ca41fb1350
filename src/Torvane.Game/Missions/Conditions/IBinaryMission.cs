namespace Torvane.Game.Missions.Conditions;

/// <summary>Marks a goal that is passed or failed rather than counted.</summary>
public interface IBinaryMission;
