namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>The factors on a car's track, travel, springs and dampers.</summary>
public sealed record SuspensionValues(float Width, float Length, float Spring, float Damping) : UpgradeValuesHandler;
