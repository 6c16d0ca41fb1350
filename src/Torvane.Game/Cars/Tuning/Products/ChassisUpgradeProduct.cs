using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the chassis line.</summary>
public sealed record ChassisUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, ChassisValues Values)
    : UpgradeProduct<ChassisValues>(Name, Price, Currency, Hints, Spects, Values);
