using System;
using Torvane.Game.Missions.Events;

namespace Torvane.Game.Missions.Conditions;

/// <summary>A goal fed by one kind of event: its two values, and the ways in which goals count.</summary>
public abstract class EventCondition<T> : ComplitionCondition, IEventHandler<T>
{
    private int _target;

    public override bool IsReached => Current >= _target;
    public override string Desription => "";
    public override int CurrentValue => Current;
    public override int TargetValue => _target;

    protected int Current { get; set; }

    /// <summary>False for the goals to which a fail or can-reach event can only be sent by mistake.</summary>
    protected virtual bool CanFail => true;

    public abstract void Handle(T gameEvent);

    public virtual void Fail(T gameEvent) => RejectUnlessItCanFail();

    public virtual void CanReach(T gameEvent) => RejectUnlessItCanFail();

    public override ConditionProgressResult GetConditionProgress() =>
        new(this, Current, _target, IsReached, Desription);

    public override void Reset() => Current = 0;

    public override void SetDefaultTargetValue(int value) => _target = value;

    public override void Load(int value) => Current = value;

    protected void Add(int amount)
    {
        Current += amount;
        Progress += amount;
    }

    protected void AddWithProgressByTotal(int amount)
    {
        Current += amount;
        Progress += Current;
    }

    protected void AddIfAboveTarget(int amount)
    {
        if (amount > _target)
            Add(amount);
    }

    protected void FollowTotal(int total)
    {
        if (total > Current)
            (Progress, Current) = (total - Current, total);
    }

    private void RejectUnlessItCanFail()
    {
        if (!CanFail)
            throw new NotImplementedException($"{GetType().Name} is not a goal that can fail.");
    }
}
