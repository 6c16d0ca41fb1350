namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>How much a chassis withstands, weighs and dents.</summary>
public sealed record ChassisValues(float Armor, float Mass, float ImpactDeformer_muls, float Wheels_armor)
    : UpgradeValuesHandler
{
    public float Health { get; init; }
}
