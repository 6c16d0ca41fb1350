/*
 * Derives a car's health, grip, braking, suspension and engine values from its record. Outside the
 * menu, creation leads through Construct to LoadCurCarData; in the garage, AwakeManual does so for
 * the preview car. LoadCurCarData finds a level for armor, handling and speed, and looks the last
 * two up in the UpgradeLevel table. The Upgrade methods of the classic garage write to the same
 * properties, so the call made last decides.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning.Products;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Tuning;

/// <summary>Turns a car's upgrade levels into the numbers that it drives with.</summary>
public sealed partial class Upgrades : Component
{
    private const int MenuSceneIndex = 1;

    /// <summary>
    /// Set by Construct or AwakeManual, or else found on the same object when Car is first read.
    /// </summary>
    private Car? _car;

    /// <summary>The upgrades of the car that was built last, which need not be the player's.</summary>
    public static Upgrades? Player { get; private set; }

    public bool IsRival { get; set; }
    public int basicHP { get; init; } = 50;

    /// <summary>The hit points, before the multipliers of <see cref="Damage.Health"/>.</summary>
    public float Health { get; set; } = 50f;

    /// <summary>
    /// A multiplier of 1 is neutral and holds until a record or a product sets another.
    /// </summary>
    public float engine_power_mul { get; set; } = 1f;
    public float engine_sound_pitch { get; set; } = 1f;
    public float engine_sound_volume { get; set; } = 1f;
    public float tyres_grip_mul { get; set; } = 1f;
    public float tyres_drift_coeff { get; set; } = 1f;
    public float tyres_skid_snd_mul { get; set; } = 1f;
    public float brake_mul { get; set; } = 1f;
    public float suspension_width_mul { get; set; } = 1f;
    public float suspension_length_mul { get; set; } = 1f;
    public float suspension_spring_mul { get; set; } = 1f;
    public float suspension_damping_mul { get; set; } = 1f;
    /// <summary>
    /// LoadCurCarData leaves the mass and both armor multipliers alone; UpgradeChassis sets them.
    /// </summary>
    public float chassis_mass_mul { get; set; } = 1f;

    /// <summary>Multiplies the impacts that the engine withstands.</summary>
    public required float chassis_armor_mul { get; set; }

    /// <summary>Multiplies the impacts that the wheels withstand.</summary>
    public required float wheels_armor_mul { get; set; }

    /// <summary>
    /// Evaluated anew at each enumeration, and each wheel must carry a WheelVisual.
    /// </summary>
    public IEnumerable<SceneObject> wheels_front => Car.WheelsFront.Select(wheel => wheel.Require<WheelVisual>().mesh);
    public IEnumerable<SceneObject> wheels_rear => Car.WheelsRear.Select(wheel => wheel.Require<WheelVisual>().mesh);

    private Car Car => _car ??= Owner.Require<Car>();

    private bool IsPolice => Owner.Get<IPoliceCar>() is not null;

    public void Construct(Car car)
    {
        _car = car;
        LoadCurCarData(car.GarageVisual.props);
        // Comes last, so Player is replaced only once the values of the new car are loaded.
        Player = this;
    }

    /// <summary>Sets up the preview car of the garage, where creation does nothing.</summary>
    public void AwakeManual(Car car)
    {
        // A rival loads its record in the same way but must not become Player, so it does not go
        // through Construct.
        if (!IsRival)
        {
            Log.Info($"{Owner.Name}no rival");
            Construct(car);
            return;
        }

        var harder = MathF.Max(ModeState.RaceDifficulty - FirebaseParameters.RaceDefaultDifficult, 0f);
        Log.Info($"difficult factor {Scalar.RoundToInt(harder * FirebaseParameters.RaceOpponentUpgradeFactor)}");
        _car = car;
        LoadCurCarData(car.GarageVisual.props);
    }

    /// <summary>Derives all values from a record. One that the level does not list counts as a plain car.</summary>
    public void LoadCurCarData(CarProps props)
    {
        // If no roster is found, the comparison with true fails as well, and a plain record is
        // used.
        var record = Find.ByType<ICarRoster>()?.carProps.Contains(props) == true ? props : new CarProps();
        var armor = LevelOf(record, "armor", record.base_armor + record.armorUP);
        // At armor level 0 this is basicHP times the record's multiplier; each level adds a fixed
        // amount before that multiplication.
        Health = (FirebaseParameters.UpgradePropIncrease * armor + basicHP) * record.hpMultiplier;

        // With divided upgrades, a base of 3 and 2 bought make level 5: grip 0.73 and brakes 0.77.
        // Levels past the table take its nearest end.
        var handling = UpgradeLevel.At(LevelOf(record, "handling", record.base_handling + record.handlingUP));
        Apply(handling.Tyres);
        Apply(handling.Suspension);
        brake_mul = handling.Brakes.BrakesMultiplier;

        var engine = UpgradeLevel.At(LevelOf(record, "speed", record.base_speed + record.speedUP)).Engine;
        // The record scales power and volume but not pitch. Speed level 3 with a power_mul of 2
        // gives power 1.4, pitch 0.9 and volume 1.7.
        engine_power_mul = engine.Power * record.power_mul;
        engine_sound_pitch = engine.Sound_pitche;
        engine_sound_volume = engine.Sound_volume * record.power_mul;
    }

    protected override void OnCreated()
    {
        // Reading Car requires one on the same object at this moment.
        if (SceneLoader.ActiveIndex != MenuSceneIndex)
            Construct(Car);
    }

    protected override void OnStart()
    {
        // Replaces the pitch that LoadCurCarData took from the level table; loading again would
        // bring that one back.
        if (IsPolice)
            engine_sound_pitch = 1f;
    }

    /// <summary>
    /// The sum of base and bought levels counts only under divided upgrades; otherwise it is
    /// ignored and the level comes from experience, by property name.
    /// </summary>
    private static int LevelOf(CarProps record, string property, int bought) =>
        UpgradeSelling.Scheme == GameUpgradesType.DividedUpgrades
            ? bought
            : GarageCarUpgrades_calculating.GetCarPropertyFromXP(record, property);

    private void Apply(TyresValues tyres) =>
        (tyres_grip_mul, tyres_drift_coeff, tyres_skid_snd_mul) = (tyres.Grip, tyres.Drift, tyres.Skid);

    /// <summary>
    /// Taken by position: width, length, spring, damping. A swap would still compile.
    /// </summary>
    private void Apply(SuspensionValues suspension) =>
        (suspension_width_mul, suspension_length_mul, suspension_spring_mul, suspension_damping_mul) = suspension;
}
