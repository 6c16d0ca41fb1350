/*
 * Measures nitro use in three ways, by the counting method each goal hands its event to. Firing
 * adds up event by event, a burn counts only if it alone exceeds the target, and collected or
 * spent nitro follows a running total.
 */
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Goals;

/// <summary>Fire the nitro so many times.</summary>
public sealed class UseNitroEventComplitionCondition : CountCondition<UseNitroEvent>, ITrackedMission
{
    public override string Desription => $"USE NITRO\n{CurrentValue}/{TargetValue}";
}

/// <summary>Drive more than so many metres on one burn.</summary>
public sealed class UseNitroFewMetersEventComplitionCondition : EventCondition<UseNitroFewMetersEvent>, ITrackedMission
{
    public override string Desription => $"Use nitro {TargetValue} meters";

    /// <summary>
    /// Makes a fail or can-reach event throw instead of being ignored.
    /// </summary>
    protected override bool CanFail => false;

    /// <summary>
    /// The comparison is strict: with a target of 100, a burn of 100 adds nothing, while 120
    /// reaches the goal at once.
    /// </summary>
    public override void Handle(UseNitroFewMetersEvent gameEvent) => AddIfAboveTarget(gameEvent.Value);
}

/// <summary>Keep one burn going for more than so many seconds.</summary>
public sealed class UseNitroFewSecondEventComplitionCondition
    : EventCondition<UseNitroFewSecondEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Use nitro {TargetValue} second";

    public override void Handle(UseNitroFewSecondEvent gameEvent) => AddIfAboveTarget(gameEvent.Value);
}

/// <summary>Collect so much nitro.</summary>
public sealed class NitroCollectedComplitionCondition : EventCondition<NitroCollectedEvent>
{
    public override string Desription => $"Overtake {TargetValue}";

    protected override bool CanFail => false;

    /// <summary>
    /// The event carries a total, not a gain: with 30 stored, 50 sets the value to 50 and Progress
    /// to 20.
    /// </summary>
    public override void Handle(NitroCollectedEvent gameEvent) => FollowTotal(gameEvent.Value);
}

/// <summary>Spend so much nitro.</summary>
public sealed class NitroSpendComplitionCondition : EventCondition<NitroSpendEvent>
{
    public override string Desription => $"Reach {TargetValue}M";

    protected override bool CanFail => false;

    /// <summary>
    /// A total at or below the stored value is ignored, so one that restarts at zero changes
    /// nothing until it passes that value.
    /// </summary>
    public override void Handle(NitroSpendEvent gameEvent) => FollowTotal(gameEvent.Value);
}
