/*
 * Forwards each reported fact to the static hub, which offers it to the active conditions that
 * handle its type.
 */
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Events;

/// <summary>Passes what play reports to the conditions of the active missions.</summary>
public sealed class MissionEventListener : IPlayEventListener
{
    public static readonly MissionEventListener Instance = new();

    private MissionEventListener()
    {
    }

    /// <summary>
    /// T is the caller's compile-time type, so an event passed as its base type misses handlers of
    /// the derived one.
    /// </summary>
    public void Happened<T>(T gameEvent) => ConditionsProgress.MissionProcessEvent(gameEvent);

    public void Failed<T>(T gameEvent) => ConditionsProgress.MissionFailedEvent(gameEvent);

    public void CanReach<T>(T gameEvent) => ConditionsProgress.MissionCanReachEvent(gameEvent);

    /// <summary>
    /// Clears only Progress; the values that decide IsReached carry over.
    /// </summary>
    public void RunStarted() => ConditionsProgress.ResetProgress();

    public void SaveProgress() => MissionManager.MissionListStatic?.Save();
}
