using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>One step of a product line. A negative price marks the last.</summary>
public abstract record UpgradeProduct(string Name, int Price, Currency Currency, string Hints, string Spects)
{
    public abstract UpgradeValuesHandler ValuesHandler { get; }
}

/// <summary>A step of a line whose values are of one kind.</summary>
public abstract record UpgradeProduct<T>(
    string Name, int Price, Currency Currency, string Hints, string Spects, T Values)
    : UpgradeProduct(Name, Price, Currency, Hints, Spects)
    where T : UpgradeValuesHandler
{
    public override UpgradeValuesHandler ValuesHandler => Values;
}
