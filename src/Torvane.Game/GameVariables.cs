/*
 * Resolves by name the level objects that the run works with, then puts the player's car at a
 * random spawn point; until FindDependencies has run, the lists are empty and the cameras null.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game;

/// <summary>Looks up the objects of the level scene that the run works with.</summary>
public sealed class GameVariables : Component
{
    private static readonly string[] WheelNames = ["PH_Wheel_RR", "PH_Wheel_RL", "PH_Wheel_FR", "PH_Wheel_FL"];

    /// <summary>The HUD that wrote itself into the scene registry.</summary>
    public IRaceHud Ui => Owner.Require<ObjectsPool>().gamePlay_UI!;
    public IReadOnlyList<SceneObject> Wheels { get; private set; } = [];
    public SceneObject? Cam { get; private set; }
    public SceneObject? CameraTarget { get; private set; }
    public IReadOnlyList<SceneObject> SpawnPoints { get; private set; } = [];

    public void FindDependencies()
    {
        var car = Owner.Require<ObjectsPool>().CarPlayer;
        Cam = Find.ByName("Camera");
        // A wheel that the car lacks is dropped, so the list can be shorter than WheelNames and an
        // index need not match.
        Wheels = [.. WheelNames.Select(name => car.FindChild(name)).OfType<SceneObject>()];
        CameraTarget = car.FindChild("Camera_Target");
        // Children are fetched by number, not name order: three children must be called
        // SPAWN_point1 to SPAWN_point3.
        if (Find.ByName("SPAWN") is { } spawn)
            SpawnPoints = [.. spawn.Children.Select((_, index) => spawn.RequireChild($"SPAWN_point{index + 1}"))];
        if (SpawnPoints.Count > 0)
            car.Position = Rng.Pick(SpawnPoints).Position;
    }
}
