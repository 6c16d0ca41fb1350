using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Goals;

/// <summary>Collect the reward of so many runs.</summary>
public sealed class FinishGameConditions : EventCondition<FinishGameEvent>
{
    public override string Desription => $"Start Run: {TargetValue}";

    protected override bool CanFail => false;

    public override void Handle(FinishGameEvent gameEvent) => Add(1);
}

/// <summary>Win so many levels.</summary>
public sealed class WinComplitionCondition : EventCondition<WinEvent>, ITrackedMission
{
    public override string Desription => $"Complete\nlevels {CurrentValue}/{TargetValue}";

    protected override bool CanFail => false;

    public override void Handle(WinEvent gameEvent)
    {
        Log.Info("Win");
        Add(gameEvent.Value);
    }
}

/// <summary>Win so many races.</summary>
public sealed class RaceWinnerEventComplitionCondition
    : CountCondition<RaceWinnerEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Win the race {CurrentValue}/{TargetValue}";
}

/// <summary>Lose so many runs.</summary>
public sealed class PlayerDiedEventComplitionCondition : CountCondition<PlayerDiedEvent>, ITrackedMission
{
    public override string Desription => $"Car destroyed\n{CurrentValue}/{TargetValue}";
}

/// <summary>Win so many runs perfectly.</summary>
public sealed class IdealComplitionComplitionCondition : CountCondition<IdealComplitionEvent>
{
    public override string Desription => $"Reach {TargetValue}M";

    protected override bool CanFail => false;
}

/// <summary>Drive so many metres in all.</summary>
public sealed class ReachDistanceComplitionCondition : CountCondition<DistanceReachEvent>
{
    public override string Desription => $"Reach {TargetValue}M";

    protected override bool CanFail => false;
}

/// <summary>Finish unharmed.</summary>
public sealed class FullHpComplitionCondition : FlagCondition<FullHpEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Finish with\nfull health";

    public override void Reset() => (Current, Failed) = (0, false);
}

/// <summary>Finish nearly wrecked.</summary>
public sealed class LowHpEventComplitionCondition : FlagCondition<LowHpEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Finish with\nlow health";
}

/// <summary>Finish without overtaking.</summary>
public sealed class LazyRiderEventComplitionCondition : FlagCondition<LazyRiderEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Don't overtake";

    public override void Reset() => (Current, Failed) = (0, false);
}

/// <summary>Get away from the police.</summary>
public sealed class AwayChaseEventComplitionCondition : CountCondition<AwayChaseEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Hide from police pursuit";
}

/// <summary>Be blown up so many times.</summary>
public sealed class CyberBombEventComplitionCondition : CountCondition<CyberBombEvent>, ITrackedMission
{
    public override string Desription => $"Explode on a bomb {CurrentValue}/{TargetValue}";
}

/// <summary>Pick up a share of the bonus levels' gems; several runs add up.</summary>
public sealed class CollectBonusGemEventComplitionCondition
    : CountCondition<CollectBonusGemEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Collect {TargetValue}% gems in a race";
}

/// <summary>Earn so many gems in one run.</summary>
public sealed class CollectMoneyComplitionCondition : EventCondition<CollectMoneyEvent>, ITrackedMission
{
    public override string Desription => $"Earn gems\n{CurrentValue}/{TargetValue}";

    protected override bool CanFail => false;

    public override void Handle(CollectMoneyEvent gameEvent)
    {
        // 0 marks a new run, but must not take away a reached goal before the player has collected it.
        if (gameEvent.Value == 0 ? !IsReached : gameEvent.Value >= Current)
            Progress = Current = gameEvent.Value;
    }
}

/// <summary>Win within so many seconds.</summary>
public sealed class RiderOnTimeEventComplitionCondition
    : FlagCondition<RiderOnTimeEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Finish the race for {TargetValue} seconds";

    public override void Handle(RiderOnTimeEvent gameEvent) => AddWithProgressByTotal(gameEvent.Value);

    /// <summary>The run's time arrives here, and decides the goal either way.</summary>
    public override void Fail(RiderOnTimeEvent gameEvent)
    {
        Failed = gameEvent.Value > TargetValue;
        if (Failed)
            return;

        Current = TargetValue;
        Progress += TargetValue;
    }
}
