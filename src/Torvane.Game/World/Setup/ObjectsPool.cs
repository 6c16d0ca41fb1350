namespace Torvane.Game.World.Setup;

/// <summary>The registry through which the parts of a level scene find each other.</summary>
public sealed class ObjectsPool : Component
{
    public static List<RaceModeEnemy> RivalsList { get; } = [];

    public required Template CanvasPrefab { get; init; }
    public required Template CheckPoint_prefab { get; init; }
    public required IReadOnlyList<Template> BombLevelEnd_Prefab { get; init; }

    /// <summary>The drag strip's marker, the end of the strip, and the marker of one-way roads.</summary>
    public required IReadOnlyList<Template> StartRaceObjects { get; init; }
    public required Template EndlessOpponentInfoPrefab { get; init; }
    public required Template EndlessPlayerDecor { get; init; }
    public required Template EndlessLeaderDecor { get; init; }
    public required SoundClip Tick { get; init; }
    public SceneObject MainCamera { get; set; } = null!;
    public SceneObject Canvas { get; set; } = null!;
    public SceneObject CarPlayer { get; set; } = null!;
    public Car PlayerCar { get; set; } = null!;
    public GamePlay_UI gamePlay_UI { get; set; } = null!;
    public GameShortRuns? GameShortRuns { get; set; }
    public CarFactory CarFactory { get; set; } = new();
    public SceneObject? MissionStartExposition { get; set; }
    public IReadOnlyList<SceneObject> endBuilding_prefub { get; private set; } = [];
    public SceneObject? endBuilding { get; set; }
    public List<CarControl> AllCars => CarFactory.AllCars;
    public int CarPlayerId => Preferences.GetInt("SelectedCar");

    public Template GetBombLevelEndExposition() => Rng.Pick(BombLevelEnd_Prefab);

    public void FindingEndExpositions()
    {
        if (Find.ByName("0000_airport_and_hospital") is { } holder)
            endBuilding_prefub = [.. holder.Children];
    }

    public void DestroyPreloadedEndExpositions()
    {
        Find.ByName("0000_airport_and_hospital")?.Destroy();
        endBuilding_prefub = [];
    }
}
