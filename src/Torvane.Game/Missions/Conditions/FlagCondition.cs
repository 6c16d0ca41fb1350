using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Missions.Conditions;

/// <summary>A counted goal that the HUD shows as failed while it is out of reach.</summary>
public abstract class FlagCondition<T> : CountCondition<T> where T : CountEvent
{
    public override void Fail(T gameEvent) => Failed = true;

    public override void CanReach(T gameEvent) => Failed = false;
}
