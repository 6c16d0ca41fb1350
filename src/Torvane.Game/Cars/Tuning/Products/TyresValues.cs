namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>How tyres grip, how much power a slide costs, and how loud they skid.</summary>
public sealed record TyresValues(
    float Grip, float Drift, float Skid, WheelData? FrontWheel = null, WheelData? ReartWheel = null)
    : UpgradeValuesHandler;
