using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Setup;

/// <summary>The registry of a level scene: what the parts of a run hand to each other.</summary>
public sealed partial class ObjectsPool : Component, ICarRoster
{
    private const string SelectedCarKey = "SelectedCar";

    /// <summary>The career levels lost since the last win or skip; it outlives scenes.</summary>
    public static int ThisLevelLooseCount { get; set; }

    public int CarPlayerId => SelectedCarId;

    /// <summary>The car chosen in the garage; one that the catalogue does not hold is taken as its first car.</summary>
    public static int SelectedCarId => SavedRange.Preference(
        SelectedCarKey, static id => CarStorage.Cars.Exists(car => car.carID == id),
        FirebaseParameters.CarPropsList.GetFirstCarID());

    public required Template CanvasPrefab { get; init; }
    public required Material BlinkingCarMaterial { get; init; }
    public required Template CheckPoint_prefab { get; init; }
    public required Template KnockPoints { get; init; }
    public required Template TrailerPrefab { get; init; }
    public required Template EndlessOpponentInfoPrefab { get; init; }
    public required Template EndlessPlayerDecor { get; init; }
    public required Template EndlessLeaderDecor { get; init; }

    /// <summary>The start and the markers of a drag strip.</summary>
    public required IReadOnlyList<Template> StartRaceObjects { get; init; }

    /// <summary>The tick of the countdown.</summary>
    public required SoundClip Tick { get; init; }

    /// <summary>The very records of the catalogue, which carry the player's upgrades.</summary>
    public IReadOnlyList<CarProps> carProps { get; init; } = [];

    public SceneObject MainCamera { get; set; } = null!;
    public SceneObject CarPlayer { get; private set; } = null!;
    public Car PlayerCar { get; private set; } = null!;
    public bool IsMonsterTruck { get; private set; }
    public SceneObject Canvas { get; set; } = null!;

    /// <summary>The HUD of the run, once it has written itself in as it is created.</summary>
    public IRegistryHud? gamePlay_UI { get; set; }

    /// <summary>The run controller, once the game-mode setter hands it over; none in a run without a job.</summary>
    public IRespawningRun? Run { get; set; }

    /// <summary>What the run's mode adds to the player's car, installed with the run controller.</summary>
    public IRunCarParts? CarParts { get; set; }

    public CarFactory CarFactory { get; private set; } = null!;
    public GameFactory GameFactory { get; private set; } = null!;

    /// <summary>The windows that close a rescue job, once they have woken in the scene.</summary>
    public IJobEndWindows? FinalWindows { get; set; }

    /// <summary>The scenery at the start, which moves with the world.</summary>
    public SceneObject? MissionStartExposition { get; set; }

    /// <summary>The try-out car that is driven in this run.</summary>
    public CarProps? Demonstration_ChosenCar { get; private set; }

    /// <summary>The player's own car, kept while a try-out car is driven.</summary>
    public CarProps? Demonstration_UserCar { get; private set; }

    public List<CarControl> AllCars => CarFactory.AllCars;

    /// <summary>The registry of the open level scene.</summary>
    public static ObjectsPool InScene() => Find.Require<ObjectsPool>();

    public static CarProps GetCarByIndex(int id) => CarStorage.Cars.First(car => car.carID == id);

    public static void RegisterSelectedCar()
    {
        if (!Preferences.Has(SelectedCarKey))
            Preferences.SetInt(SelectedCarKey, FirebaseParameters.CarPropsList.GetFirstCarID());
    }

    public void InitFactories()
    {
        CarFactory = new CarFactory(this);
        GameFactory = new GameFactory(this);
    }

    public void RegisterPlayer(SceneObject player)
    {
        CarPlayer = player;
        PlayerCar = player.Require<Car>();
    }

    public CarProps GetPlayerCarProps() =>
        LevelManager.Level.SpecialCar ?? (LevelManager.IsHeist ? ChosenCars.Heist : null) ?? GetCarPropsFromGarage();

    public CarProps GetCarPropsFromGarage() => Demonstration_ChosenCar ?? ChosenCars.Selected!;

    /// <summary>Swaps the garage's try-out car in for this run, or the player's own car back.</summary>
    public void SetDemonstartionCarInBouns(bool revert)
    {
        if (revert)
        {
            ChosenCars.Selected = Demonstration_UserCar!;
            Demonstration_ChosenCar = Demonstration_UserCar = null;
            return;
        }

        Demonstration_UserCar = ChosenCars.Selected;
        ChosenCars.Selected = Demonstration_ChosenCar = ChosenCars.Trial!;
        gamePlay_UI!.DrawTryNewCarPane(Demonstration_ChosenCar);
    }

    public void EndGame()
    {
        if (Demonstration_ChosenCar is not null)
            SetDemonstartionCarInBouns(revert: true);
    }

    public void CheckForMonster()
    {
        if (!PlayerCar.GarageVisual.props.Name.Contains("Monster"))
            return;
        IsMonsterTruck = true;
        Log.Info("is monster");
        if (LevelManager.Level.LevelType == LevelType.Bonus)
            CarPlayer.Layer = Layers.Named("vehicle");
    }

    protected override void OnCreated() => MainCamera ??= Find.ByName(LevelObjects.CameraName)!;
}
