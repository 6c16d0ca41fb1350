namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal that the race HUD may show while the player drives.</summary>
public interface ITrackedMission
{
    ConditionProgressResult GetConditionProgress();
}
