using System;

namespace Torvane.Game.Foundation.Events;

/// <summary>A run's reward was collected.</summary>
public sealed record FinishGameEvent;

/// <summary>A run was won.</summary>
public sealed record WinEvent() : CountEvent(1);

/// <summary>A race was won.</summary>
public sealed record RaceWinnerEvent() : CountEvent(1);

/// <summary>A run was lost.</summary>
public sealed record PlayerDiedEvent() : CountEvent(1);

/// <summary>A run was won perfectly.</summary>
public sealed record IdealComplitionEvent() : CountEvent(1);

/// <summary>About finishing with the car unharmed.</summary>
public sealed record FullHpEvent() : CountEvent(1);

/// <summary>About finishing with the car nearly wrecked.</summary>
public sealed record LowHpEvent() : CountEvent(1);

/// <summary>About finishing without a single overtake.</summary>
public sealed record LazyRiderEvent() : CountEvent(1);

/// <summary>The player got away from the police.</summary>
public sealed record AwayChaseEvent() : CountEvent(1);

/// <summary>The bomb on the player's car went off.</summary>
public sealed record CyberBombEvent() : CountEvent(1);

/// <summary>The metres that a run covered.</summary>
public sealed record DistanceReachEvent(int Value) : CountEvent(Value);

/// <summary>The whole seconds that a won career run took.</summary>
public sealed record RiderOnTimeEvent(int Value) : CountEvent(Value);

/// <summary>The gems that a run has earned.</summary>
public sealed record CollectMoneyEvent(int Value = 0) : CountEvent(Value);

/// <summary>The seconds of a run spent in the oncoming lane.</summary>
public sealed record LeftLineEvent(float Value) : TimeEvent(Value);

/// <summary>The seconds of a run spent at top speed.</summary>
public sealed record MaxSpeedEvent(float Value) : TimeEvent(Value);

/// <summary>The percentage of a bonus level's gems that were picked up.</summary>
public sealed record CollectBonusGemEvent : CountEvent
{
    public CollectBonusGemEvent(int total, int collected)
        : base(total > 0 ? (int)MathF.Round((float)collected / total * 100f) : 0)
    {
    }
}
