using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the brakes line.</summary>
public sealed record BrakesUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, BrakesValues Values)
    : UpgradeProduct<BrakesValues>(Name, Price, Currency, Hints, Spects, Values);
