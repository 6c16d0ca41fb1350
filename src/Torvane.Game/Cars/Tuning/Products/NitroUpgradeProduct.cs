using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the nitro line.</summary>
public sealed record NitroUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, NitroValues Values)
    : UpgradeProduct<NitroValues>(Name, Price, Currency, Hints, Spects, Values);
