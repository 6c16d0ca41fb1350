using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the handling line.</summary>
public sealed record HandlingUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, HandlingValues Values)
    : UpgradeProduct<HandlingValues>(Name, Price, Currency, Hints, Spects, Values);
