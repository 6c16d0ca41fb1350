namespace Torvane.Tests;

/// <summary>Short ways onto the road and along it.</summary>
internal static class Driving
{
    public static ObjectsPool Registry => ObjectsPool.InScene();

    public static CarEnemySpawner Spawner => Registry.Owner.Require<CarEnemySpawner>();

    /// <summary>A level with everyday traffic in both lanes.</summary>
    public static Accident Road(Map map = Map.MonumentValley, float start = 0f, float length = 4000f) => new()
    {
        Map = map,
        StartDistance = start,
        LevelLength = length,
        TrafficSettings = [new TrafficSettings(-1f, 1f, 10)],
    };

    public static Accident EndlessRoad() => new(Resources.Load<ScrptableAccident>(ScrptableAccident.EndlessResource));

    /// <summary>Opens a level from the menu or from another level, and runs until the player has control.</summary>
    public static void Enter(this Playtest game, Accident level)
    {
        if (SceneLoader.ActiveIndex < 1)
            game.OpenMenu();
        BoosterShop.CanShow = false;
        Preferences.SetInt("tutorNitroOK", 1);
        LevelManager.CurrentJob = level;
        LevelManager.IsEndless = level.Map == Map.Endless;
        SceneLoader.Load(level.SceneIndex);
        game.Frames(10);
        game.Until(() => Game.Game.control_allowed);
    }

    /// <summary>Carries the car along beside the traffic, untouched, and looks at the road after every frame.</summary>
    public static void Glide(this Playtest game, float metres, float speed, Action? look = null, float x = 7f)
    {
        var body = Registry.CarPlayer.Require<Body>();
        body.DetectCollisions = false;
        for (var frame = 0; frame < metres / speed * GameTime.FramesPerSecond; frame++)
        {
            body.Velocity = new Vector3((x - body.Position.X) * 3f, body.Velocity.Y, speed);
            body.Rotation = Quaternion.Identity;
            game.Frames();
            look?.Invoke();
        }

        body.DetectCollisions = true;
    }

    public static int CountObjects() => SceneTree.Roots.Sum(root => root.SelfAndDescendants().Count());
}
