/*
 * Carries a car's levels between Upgrades and its record file. SaveUpgrades fills one through the
 * constructor, while LoadUpgrades hands an empty one to DataProvider by reference and then reads
 * the properties. The constructor takes nine ints in a row, so swapped arguments would still
 * compile.
 */
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Cars.Tuning;

/// <summary>The record file of one car's levels in the classic garage.</summary>
public sealed class UpgradeData(
    int handling, int nitro, int engine, int suspension, int tyres, int brakes, int chassis, int fuel, int maneuver)
    : ISaveData
{
    [Saved] private readonly int _handling = handling;
    [Saved] private readonly int _nitro = nitro;
    [Saved] private readonly int _engine = engine;
    [Saved] private readonly int _suspension = suspension;
    [Saved] private readonly int _tyres = tyres;
    [Saved] private readonly int _brakes = brakes;
    [Saved] private readonly int _chassis = chassis;
    [Saved] private readonly int _fuel = fuel;
    [Saved] private readonly int _maneuver = maneuver;

    /// <summary>
    /// All levels at zero: what LoadUpgrades starts from, and what ResetUpgrades applies.
    /// </summary>
    public UpgradeData() : this(0, 0, 0, 0, 0, 0, 0, 0, 0)
    {
    }

    public int Handling => _handling;
    public int Nitro => _nitro;
    public int Engine => _engine;
    public int Suspension => _suspension;
    public int Tyres => _tyres;
    public int Brakes => _brakes;
    public int Chassis => _chassis;
    public int Fuel => _fuel;
    public int Maneuver => _maneuver;
}
