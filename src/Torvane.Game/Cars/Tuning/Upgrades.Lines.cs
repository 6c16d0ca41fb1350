/*
 * Moves the product lines of the classic garage and turns the step reached into driving values.
 * Upgrade picks a method by name; most of these step the line's counter through Advance, which
 * copies the counter into the level vector, and then write the product's values to the
 * multipliers. Handling instead lifts tyres, brakes and suspension, while fuel and maneuver have a
 * level but no product list. A counter reads its vector once, on first use, so LoadUpgrades
 * belongs before any use of a line.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Tuning.Products;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Tuning;

// The product lines of the classic garage. In each level vector, x is the level and y the highest one.
public sealed partial class Upgrades
{
    /// <summary>
    /// The last level for which UpgradeHandling consults the table; it gives step 28 for all three
    /// lines, so each of their lists needs at least 29 products to reach it.
    /// </summary>
    private const int HighestHandling = 30;

    /// <summary>The steps of tyres, brakes and suspension for the first handling levels.</summary>
    private static readonly (int Tyres, int Brakes, int Suspension)[] EarlyHandling =
        [(0, 0, 0), (0, 0, 1), (0, 1, 2), (1, 1, 3), (1, 1, 4), (1, 2, 4), (4, 3, 5), (5, 5, 6), (6, 7, 7), (7, 7, 7)];

    /// <summary>
    /// These are fields because Advance takes them by ref, which a property does not allow. Lines
    /// that go through Advance stop at their product count; only fuel and maneuver compare X with Y
    /// here.
    /// </summary>
    public Vector2 up_engine_level = new(0f, 7f);
    public Vector2 up_handling_level = new(0f, 9f);
    public Vector2 up_suspension_level = new(0f, 3f);
    public Vector2 up_tyres_level = new(0f, 4f);
    public Vector2 up_brakes_level = new(0f, 3f);
    public Vector2 up_chassis_level = new(0f, 3f);
    public Vector2 up_fuel_level = new(0f, 2f);
    public Vector2 up_maneuver_level = new(0f, 2f);

    /// <summary>
    /// Indexed by the fuel level: 0 gives 60, 1 gives 70, 2 gives 90. There must be an entry for
    /// each level up to the highest.
    /// </summary>
    public int[] fuel_capacities { get; init; } = [60, 70, 90];
    public int fuel_capacity { get; private set; } = 60;
    public float up_maneuver_hold_time_add { get; init; } = 1f;

    // Each counter is built on first use, at the level that its line has then.
    private UpgradeProgress<NitroUpgradeProduct> NitroLine => field ??= new(Car.UpgradesList.NitroUpgrades, 0);

    private UpgradeProgress<EngineUpgradeProduct> EngineLine =>
        field ??= new(Car.UpgradesList.EngineUpgrade, (int)up_engine_level.X);

    private UpgradeProgress<HandlingUpgradeProduct> HandlingLine =>
        field ??= new(Car.UpgradesList.HandlingUpgrades, (int)up_handling_level.X);

    private UpgradeProgress<SuspensionUpgradeProduct> SuspensionLine =>
        field ??= new(Car.UpgradesList.SuspensionUpgrade, (int)up_suspension_level.X);

    private UpgradeProgress<TyresUpgradeProduct> TyresLine =>
        field ??= new(Car.UpgradesList.TyresUpgrade, (int)up_tyres_level.X);

    private UpgradeProgress<BrakesUpgradeProduct> BrakesLine =>
        field ??= new(Car.UpgradesList.BrakesUpgrade, (int)up_brakes_level.X);

    private UpgradeProgress<ChassisUpgradeProduct> ChassisLine =>
        field ??= new(Car.UpgradesList.ChassisUpgrades, (int)up_chassis_level.X);

    public UpgradeProduct GetUpgradeProduct(string name) => GetUpgradeProgress(name).CurrentProduct;

    /// <summary>
    /// A name without a product list, such as up_fuel, throws here although Upgrade accepts it.
    /// </summary>
    public Progress GetUpgradeProgress(string name) => name switch
    {
        "up_nitro" => NitroLine,
        "up_engine" => EngineLine,
        "up_suspension" => SuspensionLine,
        "up_tyres" => TyresLine,
        "up_brakes" => BrakesLine,
        "up_chassis" => ChassisLine,
        "up_handling" => HandlingLine,
        _ => throw new InvalidOperationException($"wrong name requested - {name}"),
    };

    /// <summary>Raises a line by one step.</summary>
    public void Upgrade(string name)
    {
        // A null action makes up_nitro do nothing, and an unknown name is only logged, not thrown.
        Action<int>? raise = name switch
        {
            "up_nitro" => null,
            "up_engine" => UpgradeEngine,
            "up_suspension" => UpgradeSuspension,
            "up_tyres" => UpgradeTyres,
            "up_brakes" => UpgradeBrakes,
            "up_chassis" => UpgradeChassis,
            "up_fuel" => UpgradeFuel,
            "up_handling" => UpgradeHandling,
            _ => _ => Log.Info($"wrong upgrade name requested - {name}"),
        };
        raise?.Invoke(1);
    }

    public void UpgradeEngine(int points)
    {
        (engine_power_mul, var pitch, engine_sound_volume) = Advance(EngineLine, ref up_engine_level, points).Values;
        // A police car keeps the neutral pitch whatever the product says; OnStart holds to the
        // same rule.
        engine_sound_pitch = IsPolice ? 1f : pitch;
        Log.Info($"Sound: {engine_sound_pitch}");
    }

    public void UpgradeSuspension(int points) => Apply(Advance(SuspensionLine, ref up_suspension_level, points).Values);

    public void UpgradeTyres(int points) => Apply(Advance(TyresLine, ref up_tyres_level, points).Values);

    public void UpgradeBrakes(int points) =>
        brake_mul = Advance(BrakesLine, ref up_brakes_level, points).Values.BrakesMultiplier;

    public void UpgradeChassis(int points)
    {
        // Deconstruction goes by position, so the order here must follow that of the chassis
        // values.
        var chassis = Advance(ChassisLine, ref up_chassis_level, points).Values;
        (chassis_armor_mul, chassis_mass_mul, var dentDepth, wheels_armor_mul) = chassis;
        Health = chassis.Health;
        Log.Info($"**** Car health in UpgradeChassis = {Health}");
        // The deformer is left alone in scene 0, and a car without one is skipped.
        if (SceneLoader.ActiveIndex != 0)
            Car.Owner.Get<ImpactDeformer>()?.SetForceMultiplier(dentDepth);
    }

    /// <summary>Handling is bought as one line, and sets tyres, brakes and suspension.</summary>
    public void UpgradeHandling(int points)
    {
        if (HandlingLine.CanUpgrade(points))
            HandlingLine.Upgrade(points);

        up_handling_level.X += points;
        if ((int)up_handling_level.X is >= 0 and <= HighestHandling and var level)
        {
            // The table only lifts a line: a stage that the player bought on its own stays.
            var (tyres, brakes, suspension) = HandlingSteps(level);
            // The counters are set directly, without the limit check of Progress.Upgrade. With
            // tyres at step 3 and handling reaching level 5, the table asks for step 1 and tyres
            // stay at 3.
            TyresLine.Current = Math.Max(TyresLine.Current, tyres);
            BrakesLine.Current = Math.Max(BrakesLine.Current, brakes);
            SuspensionLine.Current = Math.Max(SuspensionLine.Current, suspension);
        }

        // Zero points move nothing, but make Advance copy the lifted counters into the level
        // vectors and apply their values. Without these calls the table would change neither the
        // saved levels nor the driving.
        UpgradeTyres(0);
        UpgradeBrakes(0);
        UpgradeSuspension(0);
    }

    public void UpgradeFuel(int points)
    {
        // The check looks at the level before the step, so single steps end exactly at Y. At the
        // top the level stays, and the capacity is simply read again.
        if (up_fuel_level.X < up_fuel_level.Y)
            up_fuel_level.X += points;
        fuel_capacity = fuel_capacities[(int)up_fuel_level.X];
    }

    /// <summary>
    /// Changes the level alone; no driving value is derived from it here.
    /// </summary>
    public void UpgradeManeuver(int points)
    {
        if (up_maneuver_level.X < up_maneuver_level.Y)
            up_maneuver_level.X += points;
    }

    /// <summary>Takes the levels from the car's record file, if there is one.</summary>
    public void LoadUpgrades()
    {
        var data = new UpgradeData();
        // Without a record the levels stay as they are. With one, only the levels change: the
        // multipliers follow when an Upgrade method runs, for which zero points are enough.
        if (DataProvider.TryLoad(ref data, Car.Name))
            SetLevels(data);
    }

    /// <summary>
    /// Keeps the levels in the car's record file, as the classic garage does after each purchase: through the profile,
    /// so that they reach the disk with the gems they cost.
    /// </summary>
    public void SaveUpgrades()
    {
        using var payment = PlayerStats.Instance.SaveTogether();
        // The arguments follow the constructor of UpgradeData. Nitro has no level vector, so its
        // counter is saved instead.
        payment.Record(new UpgradeData(
            (int)up_handling_level.X, NitroLine.Current, (int)up_engine_level.X, (int)up_suspension_level.X,
            (int)up_tyres_level.X, (int)up_brakes_level.X, (int)up_chassis_level.X, (int)up_fuel_level.X,
            (int)up_maneuver_level.X), Car.Name);
    }

    public void ResetUpgrades() => SetLevels(new UpgradeData());

    /// <summary>
    /// Zeroes the highest levels along with the current ones, where ResetUpgrades clears only the
    /// current. The record file is not touched.
    /// </summary>
    public void DeleteAll()
    {
        up_handling_level = up_engine_level = up_suspension_level = up_tyres_level = Vector2.Zero;
        up_brakes_level = up_chassis_level = up_fuel_level = up_maneuver_level = Vector2.Zero;
    }

    private static T Advance<T>(UpgradeProgress<T> line, ref Vector2 level, int points)
        where T : UpgradeProduct
    {
        // A step that does not fit is refused whole, not shortened. In a list of four at step 2,
        // one point leads to 3, while two points leave it at 2; either way the product at the
        // resulting step is returned.
        if (line.CanUpgrade(points))
            line.Upgrade(points);
        level.X = line.Current;
        return line.GetCurrentUpgrade();
    }

    /// <summary>From level 10 on, suspension, brakes and tyres each gain three steps in turn.</summary>
    private static (int Tyres, int Brakes, int Suspension) HandlingSteps(int level)
    {
        if (level < EarlyHandling.Length)
            return EarlyHandling[level];

        // Level 10 has turn 0 and ahead 10, giving tyres 7, brakes 7, suspension 10. Level 11
        // lifts brakes to 10, level 12 tyres to 10, and level 13 starts over with suspension at
        // 13.
        var turn = (level - EarlyHandling.Length) % 3;
        var ahead = level - turn;
        return (turn == 2 ? ahead : ahead - 3, turn >= 1 ? ahead : ahead - 3, ahead);
    }

    /// <summary>
    /// Writes only X, so the highest level in Y survives loading and resetting.
    /// </summary>
    private void SetLevels(UpgradeData data)
    {
        (up_handling_level.X, up_engine_level.X) = (data.Handling, data.Engine);
        (up_suspension_level.X, up_tyres_level.X, up_brakes_level.X) = (data.Suspension, data.Tyres, data.Brakes);
        (up_chassis_level.X, up_fuel_level.X, up_maneuver_level.X) = (data.Chassis, data.Fuel, data.Maneuver);
    }
}
