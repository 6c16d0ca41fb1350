/*
 * Builds the player's car, rivals, police and the heist trailer from templates, then wires them to
 * the spawner, the run and the camera held by the registry. Each car starts with all the player's
 * components, so rivals and police are made by stripping what they must not keep. The order of
 * loading upgrades, wiring and stripping differs by kind, because wiring requires components and a
 * child object that stripping may remove. Finished cars join AllCars, whose count numbers the
 * rivals, and police also join their own list.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Pursuit;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.World.Setup;

/// <summary>Makes and wires every driven car of a run. All come from templates that are fit for the player.</summary>
public sealed class CarFactory(ObjectsPool registry) : ITrailerHitch
{
    private const string LookTarget = "Camera_Lookat_Target";
    private const string NoTag = "Untagged";

    /// <summary>Every car in the order of its making, the player's first.</summary>
    public List<CarControl> AllCars { get; } = [];

    public List<CarControl> Police { get; } = [];

    /// <summary>
    /// Read from the registry at each wiring, so a run controller handed over after this factory
    /// was made is still found.
    /// </summary>
    private IRespawningRun Run => registry.Run!;

    private CarEnemySpawner Spawner => registry.Owner.Require<CarEnemySpawner>();

    /// <summary>
    /// The car is returned but not registered here; the registry learns of it through
    /// RegisterPlayer. Without installed CarParts, the mode's wiring and the arrest are skipped.
    /// </summary>
    public SceneObject CreatePlayer(CarProps props, bool canUseBomb)
    {
        var car = props.Prefab!.Instantiate();
        LoadUpgrades(car, props, isRival: false);
        var control = WireDriving(car, canUseBomb);
        WireDamage(car);
        registry.CarParts?.WirePlayer(car, Spawner);
        car.Require<CarVisual_garage>().ChangeCarMaterialByProps(props);
        // Keeps the template's own height, centres the car on the road and puts it at the level's
        // start distance.
        car.Position = new Vector3(0f, car.Position.Y, LevelManager.Level.StartDistance);
        car.Name = LevelObjects.PlayerName;
        car.Add(new PlayerMarker { Info = new PlayerInfo("player", new Color(0f, 0f, 1f)) });
        if (FirebaseParameters.ArrestAllowed && LevelManager.IsHeist)
            registry.CarParts?.AllowArrest(car, this);
        AllCars.Add(control);
        return car;
    }

    /// <summary>
    /// Wiring comes before stripping, because WireDriving requires the look target that is
    /// destroyed further down.
    /// </summary>
    public SceneObject CreateRival(CarProps props, RaceModeEnemy profile)
    {
        var car = props.Prefab!.Instantiate();
        var control = WireDriving(car, canUseBomb: false);
        WireDamage(car);
        var look = car.Require<CarVisual_garage>();
        look.ChangeCarMaterialByRandom();
        // The upgrades come from the props that the visual holds after the random repaint, not
        // straight from the parameter.
        LoadUpgrades(car, look.props, isRival: true);
        StripPlayerParts(car);
        car.FindChild(LookTarget)?.DestroyNow();
        var rival = car.Add<Rival>();
        rival.SetRivalInfo(profile);
        // The count is read before this car is added, so with only the player in the list the
        // first rival gets index 1.
        control.ActivateAI(CarControl.RivalRole, AllCars.Count, profile.Skill);
        AllCars.Add(control);
        return car;
    }

    /// <summary>
    /// Police lose their damage receiver, so WireDamage, which requires one, is not called for
    /// them. The look target stays, as WireDriving runs after the stripping and needs it.
    /// </summary>
    public SceneObject CreatePolice(CarProps props, Vector3 position, Quaternion rotation, int index)
    {
        var car = props.Prefab!.Instantiate(position, rotation);
        LoadUpgrades(car, props, isRival: false);
        StripPlayerParts(car);
        Strip<Health>(car);
        Strip<DamageReciver>(car);
        Strip<CarParticleController>(car);
        Strip<Nitro>(car);
        car.Require<Car>().PFX.Bonnet.SetActive(false);
        car.Add<Police>();
        var control = WireDriving(car, canUseBomb: false);
        control.StartRoutine(control.AI_carWaitToPlayer());
        control.ActivateAI(CarControl.PoliceRole, index, ModeState.RaceDifficulty);
        AllCars.Add(control);
        Police.Add(control);
        return car;
    }

    /// <summary>Hitches the trailer with the safe to a car. Gems from an earlier stage replace the filling.</summary>
    public void CreateTrailer(SceneObject car, int gems)
    {
        var trailer = registry.TrailerPrefab.Build();
        // Half the car's length plus half the trailer's: extents of 2.5 and 3 put the trailer's
        // centre 5.5 behind the car's, so the two meet end to end.
        var reach = car.Require<RendererProvider>().Component.Bounds.Extents.Z
            + trailer.Require<MeshRenderer>().Bounds.Extents.Z;
        // The pose is set before Spawn, so the trailer enters the scene already behind its car.
        trailer.SetPose(car.Position - car.Forward * reach, car.Rotation);
        trailer.Spawn().Require<CarTrailer>().Construct(car.Require<Body>());
        registry.CarParts?.FillSafe(trailer, car.Require<Health>(), gems);
    }

    private static void StripPlayerParts(SceneObject car)
    {
        car.Tag = NoTag;

        // The near-miss reward and the gem reporter belong to the modes and the HUD, which the factory does not know.
        foreach (var part in car.GetAll<IPlayerOnlyPart>())
            part.RemoveNow();
        Strip<SoundListener>(car);
        Strip<GamePickups>(car);
        Strip<OvertakeCounter>(car);
        Strip<CoinCounter>(car);
    }

    /// <summary>
    /// A component that the car does not have is passed over, so one list of parts serves templates
    /// that differ.
    /// </summary>
    private static void Strip<T>(SceneObject car) where T : Component => car.Get<T>()?.RemoveNow();

    private static void LoadUpgrades(SceneObject car, CarProps props, bool isRival)
    {
        // The rival flag is set before the data is loaded, so that it is already in place when
        // LoadCurCarData runs.
        var upgrades = car.Require<Upgrades>();
        upgrades.Construct(car.Require<Car>());
        upgrades.IsRival = isRival;
        upgrades.LoadCurCarData(props);
    }

    private CarControl WireDriving(SceneObject car, bool canUseBomb)
    {
        car.Require<Car>().Construct(this, Run, canUseBomb);
        var control = car.Require<CarControl>();
        // The registry's player is taken as it stands at this moment, so the player must be
        // registered before rivals or police are made.
        control.Construct(Spawner, LevelObjects.Population, registry.CarPlayer, car.RequireChild(LookTarget));
        car.Require<CarSteer>().Construct(Spawner, registry);
        return control;
    }

    private void WireDamage(SceneObject car) =>
        car.Require<DamageReciver>().Construct(registry.MainCamera.Require<CameraScript>());
}
