namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>The strength of the brakes.</summary>
public sealed record BrakesValues(float BrakesMultiplier) : UpgradeValuesHandler;
