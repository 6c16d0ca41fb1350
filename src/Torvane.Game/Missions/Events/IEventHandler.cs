using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Events;

/// <summary>A mission condition that listens to one kind of gameplay event.</summary>
public interface IEventHandler<T>
{
    void Handle(T gameEvent);

    ConditionProgressResult GetConditionProgress();

    /// <summary>The event puts the goal out of reach for this run.</summary>
    void Fail(T gameEvent);

    /// <summary>The event puts the goal within reach again.</summary>
    void CanReach(T gameEvent);
}
