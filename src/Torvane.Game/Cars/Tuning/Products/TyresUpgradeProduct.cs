using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A step of the tyres line.</summary>
public sealed record TyresUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, TyresValues Values)
    : UpgradeProduct<TyresValues>(Name, Price, Currency, Hints, Spects, Values);
