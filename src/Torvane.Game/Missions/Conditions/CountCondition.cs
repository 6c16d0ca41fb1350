using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal that adds up its events' values.</summary>
public abstract class CountCondition<T> : EventCondition<T> where T : CountEvent
{
    public override void Handle(T gameEvent) => Add(gameEvent.Value);
}
