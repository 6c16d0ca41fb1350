namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>What a step of a product line does to a car.</summary>
public abstract record UpgradeValuesHandler;
