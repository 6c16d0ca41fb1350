using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game;

/// <summary>Puts wrecked cars, the player's and the rivals', back on the road.</summary>
public static class Respawn
{
    /// <summary>How long a wreck lies before it drives again, in seconds.</summary>
    public const float Delay = 1.7f;

    /// <summary>The x of the shoulder on which cars come back.</summary>
    public const float ShoulderX = 5.95f;

    private const float Height = 0.9f;
    private const float SetBack = 20f; // metres
    private const float SearchStep = 4f; // metres
    private const int SearchSteps = 5;
    private const int Blinks = 4;
    private const float SolidSeconds = 0.1f;
    private const float GhostSeconds = 0.3f;

    /// <summary>Stands a body at a place, level and still.</summary>
    public static void StandAt(this Body body, Vector3 position)
    {
        body.Owner.SetPose(position, Quaternion.Identity);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Parks a car at the first free place behind its crash, or at the last place tried.</summary>
    public static void ParkBehind(Body car, float x, float crashZ)
    {
        var place = new Vector3(x, Height, crashZ - SetBack);
        for (var i = 0; i < SearchSteps && !CheckSpawnPosition(car.Owner, place); i++)
            place.Z -= SearchStep;
        car.StandAt(place);
        car.Sleep();
    }

    public static bool CheckSpawnPosition(SceneObject car, Vector3 place) =>
        !PhysicsWorld.OverlapsBox(place, car.LocalScale / 2f, Quaternion.Identity);

    /// <summary>Flashes a car's body as a ghost, to show that it has just come back.</summary>
    public static IEnumerable<Wait> Blink(SceneObject car)
    {
        var material = car.Require<MeshRenderer>().Material;
        var solid = material.Shading;
        for (var i = 0; i < Blinks; i++)
        {
            yield return Wait.Seconds(SolidSeconds);
            material.Shading = Shading.Blink;
            yield return Wait.Seconds(GhostSeconds);
            material.Shading = solid;
        }
    }
}
