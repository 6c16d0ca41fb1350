namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal whose values are durations, answered in seconds.</summary>
public interface ITimedMission
{
    float GetCurentTime();

    float GetTargetTime();
}
