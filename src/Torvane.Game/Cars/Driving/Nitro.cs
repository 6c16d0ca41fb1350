namespace Torvane.Game.Cars.Driving;

/// <summary>The boost of a car.</summary>
public sealed class Nitro : Component;
