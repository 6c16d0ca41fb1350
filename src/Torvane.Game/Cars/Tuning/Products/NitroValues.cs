namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>A nitro system.</summary>
public sealed record NitroValues(
    int Burn_rate, float Power, int Nitro_capacitie, int Harvester_limit, bool Unlocked = true, bool Harvester = false,
    bool Harvester2 = false) : UpgradeValuesHandler;
