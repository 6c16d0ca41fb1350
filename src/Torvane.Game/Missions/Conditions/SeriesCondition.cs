using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal that an event with 0 restarts, and that freezes once it is reached.</summary>
public abstract class SeriesCondition<T> : EventCondition<T> where T : CountEvent
{
    protected override bool CanFail => false;

    public override void Handle(T gameEvent)
    {
        if (IsReached)
            return;

        if (gameEvent.Value == 0)
            Progress = Current = 0;
        else
            Add(gameEvent.Value);
    }
}
