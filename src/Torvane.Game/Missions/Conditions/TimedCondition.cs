/*
 * Turns each event's duration from seconds into whole milliseconds for the running total, and
 * divides by the same factor to answer in seconds.
 */
using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal that adds up durations. Its values are milliseconds.</summary>
public abstract class TimedCondition<T> : EventCondition<T>, ITimedMission where T : TimeEvent
{
    private const float MillisecondsPerSecond = 1000f;

    public override string Desription => $"Overtake {TargetValue}";

    protected override bool CanFail => false;

    /// <summary>
    /// The cast drops the fraction at each event, so 0.0167 adds 16; Progress stays untouched.
    /// </summary>
    public override void Handle(T gameEvent) => Current += (int)(gameEvent.Value * MillisecondsPerSecond);

    public float GetCurentTime() => CurrentValue / MillisecondsPerSecond;

    public float GetTargetTime() => TargetValue / MillisecondsPerSecond;
}
