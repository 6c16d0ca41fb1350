namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>What a step of a product line does to a car.</summary>
public abstract record UpgradeValuesHandler;

/// <summary>The strength of the brakes.</summary>
public sealed record BrakesValues(float BrakesMultiplier) : UpgradeValuesHandler;

/// <summary>How much a chassis withstands, weighs and dents.</summary>
public sealed record ChassisValues(float Armor, float Mass, float ImpactDeformer_muls, float Wheels_armor)
    : UpgradeValuesHandler
{
    public float Health { get; init; }
}

/// <summary>The power of an engine, and how it sounds.</summary>
public sealed record EngineValues(float Power, float Sound_pitche, float Sound_volume) : UpgradeValuesHandler;

/// <summary>A handling level, which stands for steps of tyres, brakes and suspension.</summary>
public sealed record HandlingValues(int Level) : UpgradeValuesHandler;

/// <summary>A nitro system.</summary>
public sealed record NitroValues(
    int Burn_rate, float Power, int Nitro_capacitie, int Harvester_limit, bool Unlocked = true, bool Harvester = false,
    bool Harvester2 = false) : UpgradeValuesHandler;

/// <summary>The factors on a car's track, travel, springs and dampers.</summary>
public sealed record SuspensionValues(float Width, float Length, float Spring, float Damping) : UpgradeValuesHandler;

/// <summary>How tyres grip, how much power a slide costs, and how loud they skid.</summary>
public sealed record TyresValues(
    float Grip, float Drift, float Skid, WheelData? FrontWheel = null, WheelData? ReartWheel = null)
    : UpgradeValuesHandler;

/// <summary>The look of a wheel that comes with a set of tyres.</summary>
public sealed record WheelData(Mesh Mesh, float XScale);
