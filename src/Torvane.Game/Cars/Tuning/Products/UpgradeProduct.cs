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

/// <summary>A step of the nitro line.</summary>
public sealed record NitroUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, NitroValues Values)
    : UpgradeProduct<NitroValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the chassis line.</summary>
public sealed record ChassisUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, ChassisValues Values)
    : UpgradeProduct<ChassisValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the handling line.</summary>
public sealed record HandlingUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, HandlingValues Values)
    : UpgradeProduct<HandlingValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the brakes line.</summary>
public sealed record BrakesUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, BrakesValues Values)
    : UpgradeProduct<BrakesValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the engine line.</summary>
public sealed record EngineUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, EngineValues Values)
    : UpgradeProduct<EngineValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the suspension line.</summary>
public sealed record SuspensionUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, SuspensionValues Values)
    : UpgradeProduct<SuspensionValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the tyres line.</summary>
public sealed record TyresUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, TyresValues Values)
    : UpgradeProduct<TyresValues>(Name, Price, Currency, Hints, Spects, Values);
