using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Goals;

/// <summary>Overtake so many cars.</summary>
public sealed class OvertakeComplitionCondition : SeriesCondition<OvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Overtakes\n{CurrentValue}/{TargetValue}";
}

/// <summary>Overtake so many cars on one press.</summary>
public sealed class CrazyOvertakeComplitionCondition : SeriesCondition<CrazyOvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Overtakes\nin a row {CurrentValue}/{TargetValue}";
}

/// <summary>Drive so many metres with the throttle held.</summary>
public sealed class OvertakingDistanceEventComplitionCondition
    : EventCondition<OvertakingDistanceEvent>, ITrackedMission
{
    public override string Desription => $"Drive on the opposite lane in a row {CurrentValue}/{TargetValue} meters.";

    public override void Handle(OvertakingDistanceEvent gameEvent)
    {
        Current += gameEvent.Value;
        if (IsReached)
            Progress += Current;
    }

    public override void Fail(OvertakingDistanceEvent gameEvent)
    {
        if (!IsReached)
            Current = 0;
    }
}

/// <summary>Dodge so many oncoming cars at the last moment.</summary>
public sealed class NearMissOvertakeEventComplitionCondition : CountCondition<NearMissOvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Drive between cars in the center of the road {CurrentValue}/{TargetValue}";
}

/// <summary>Startle so many drivers.</summary>
public sealed class EmergencySituationEventComplitionCondition
    : CountCondition<EmergencySituationEvent>, ITrackedMission
{
    public override string Desription => $"Drive between cars in the center of the road {CurrentValue}/{TargetValue}";
}

/// <summary>Hit a police car.</summary>
public sealed class CrashPoliceCarEventComplitionCondition
    : FlagCondition<CrashPoliceCarEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Smash the police\ncar in traffic";

    public override void Handle(CrashPoliceCarEvent gameEvent) => AddWithProgressByTotal(gameEvent.Value);
}

/// <summary>Hit so many props.</summary>
public sealed class CrashPropsObjectEventComplitionCondition
    : CountCondition<CrashPropsObjectEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Environmental\ndamage {CurrentValue}/{TargetValue}";
}

/// <summary>Spend so many milliseconds in the oncoming lane.</summary>
public sealed class LeftLineComplitionCondition : TimedCondition<LeftLineEvent>;

/// <summary>Spend so many milliseconds at top speed.</summary>
public sealed class MaxSpeedComplitionCondition : TimedCondition<MaxSpeedEvent>;
