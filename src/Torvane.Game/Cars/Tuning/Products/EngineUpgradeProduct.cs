using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the engine line.</summary>
public sealed record EngineUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, EngineValues Values)
    : UpgradeProduct<EngineValues>(Name, Price, Currency, Hints, Spects, Values);
