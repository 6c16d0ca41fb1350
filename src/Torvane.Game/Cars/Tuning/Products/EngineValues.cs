namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>The power of an engine, and how it sounds.</summary>
public sealed record EngineValues(float Power, float Sound_pitche, float Sound_volume) : UpgradeValuesHandler;
