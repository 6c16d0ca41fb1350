using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the suspension line.</summary>
public sealed record SuspensionUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, SuspensionValues Values)
    : UpgradeProduct<SuspensionValues>(Name, Price, Currency, Hints, Spects, Values);
