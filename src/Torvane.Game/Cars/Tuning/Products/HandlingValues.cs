namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A handling level, which stands for steps of tyres, brakes and suspension.</summary>
public sealed record HandlingValues(int Level) : UpgradeValuesHandler;
