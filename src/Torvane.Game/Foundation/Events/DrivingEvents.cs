
namespace Torvane.Game.Foundation.Events;

/// <summary>Traffic cars were overtaken.</summary>
public sealed record OvertakeEvent(int Value = 1) : CountEvent(Value);

/// <summary>Overtakes to add to the running series; 0 restarts the series.</summary>
public sealed record CrazyOvertakeEvent(int Value) : CountEvent(Value);

/// <summary>Metres were driven with the throttle held.</summary>
public sealed record OvertakingDistanceEvent(int Value) : CountEvent(Value);

/// <summary>An oncoming car was dodged at the last moment.</summary>
public sealed record NearMissOvertakeEvent() : CountEvent(1);

/// <summary>A traffic car in the player's way reacted to the player closing in.</summary>
public sealed record EmergencySituationEvent() : CountEvent(1);

/// <summary>The player hit a police car.</summary>
public sealed record CrashPoliceCarEvent() : CountEvent(1);

/// <summary>The player hit a roadside prop.</summary>
public sealed record CrashPropsObjectEvent() : CountEvent(1);

/// <summary>Nitro burned for more than a second.</summary>
public sealed record UseNitroEvent() : CountEvent(1);

/// <summary>The metres driven on one burn of nitro.</summary>
public sealed record UseNitroFewMetersEvent(int Value) : CountEvent(Value);

/// <summary>The seconds that one burn of nitro lasted.</summary>
public sealed record UseNitroFewSecondEvent(int Value) : CountEvent(Value);

/// <summary>The running total of nitro collected.</summary>
public sealed record NitroCollectedEvent(int Value) : CountEvent(Value);

/// <summary>The running total of nitro spent.</summary>
public sealed record NitroSpendEvent(int Value) : CountEvent(Value);
