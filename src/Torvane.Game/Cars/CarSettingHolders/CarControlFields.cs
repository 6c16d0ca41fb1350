namespace Torvane.Game.Cars.CarSettingHolders;

/// <summary>The power setting of a car model.</summary>
public sealed record CarControlFields(float PowerMul);
