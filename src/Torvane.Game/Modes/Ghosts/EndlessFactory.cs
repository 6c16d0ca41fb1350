/*
 * Turns one leaderboard row into a parked wreck. Create settles which catalogue car to use, and
 * CopyLooks builds that car's prefab just to take its visible parts, so the ghost gets meshes and
 * smoke but none of the car's driving components. Park then measures those meshes and finds the
 * pose. The label comes after Park because its height is taken from the ghost's final position.
 */
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>Builds ghosts: still, smoking copies of catalogue cars, each under a label.</summary>
internal sealed class EndlessFactory(SceneObject level, ObjectsPool registry, int playerRecordCarId)
{
    private const float LabelHeight = 1.5f;
    private const float ClearanceRadius = 1.5f;
    private const float ShoulderX = 5f;
    private const float SmokeGrowth = 2.5f;

    private readonly EndlessCarCollection _carsByName = EndlessCarCollection.Load();

    public SceneObject Create(LeaderboardData row, GhostStyle style, Vector3 place)
    {
        // The player's ghost shows the car handed in with the record, while other rows get the car
        // remembered under their name. GhostStyle is a record, so == compares scale and colour;
        // the three styles differ in both.
        var id = style == GhostStyle.Player ? playerRecordCarId : _carsByName.CarOf(row.Name);
        // A saved id that the catalogue does not hold falls back to the first car, so the row
        // still gets a ghost.
        var car = CarStorage.Cars.Find(entry => entry.carID == id) ?? CarStorage.Cars[0];
        var ghost = CopyLooks(car.Prefab!.Build(), $"User_{row.Name}");
        ghost.SetParent(level);
        Park(ghost, place);

        var above = ghost.Position + Vector3.Up * LabelHeight;
        registry.EndlessOpponentInfoPrefab.Instantiate(above, Quaternion.Identity, ghost)
            .Require<EndlessInfo>().Show(row, style);
        var decor = style == GhostStyle.Player ? registry.EndlessPlayerDecor
            : style == GhostStyle.Leader ? registry.EndlessLeaderDecor : null;
        // The decor stands at X = 0, level with the ghost along the road rather than on it, and is
        // parented to the ghost. Rows in the Other style have none.
        decor?.Instantiate(new Vector3(0f, 0f, place.Z), Quaternion.Identity, ghost);
        return ghost;
    }

    /// <summary>Takes the meshes and the bonnet smoke of a car that never entered the scene.</summary>
    private static SceneObject CopyLooks(SceneObject car, string name)
    {
        var ghost = new SceneObject(name);
        // Disabled parts and parts whose material is not solid are left out, so they count neither
        // in the picture nor in the bounds that Park measures.
        var parts = car.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled && part.SharedMaterial.IsSolid);
        foreach (var part in parts)
        {
            ghost.AddChild("User_element").With(new MeshRenderer { Mesh = part.Mesh, Material = part.SharedMaterial })
                .SetPose(part.Owner.Position, part.Owner.Rotation);
        }

        var bonnet = car.Require<Car>().PFX.Bonnet;
        var smoke = ghost.AddChild(bonnet.Name);
        smoke.SetPose(bonnet.Position, bonnet.Rotation);
        smoke.Add(new ParticleSystem
        {
            Style = Billowing(bonnet.Require<ParticleSystem>().Style),
            StartColor = Color.Black.WithAlpha(0.65f),
        });
        return ghost;
    }

    /// <summary>A car's bonnet smoke, thick and slow enough to be seen over a wreck that stands still.</summary>
    private static ParticleStyle Billowing(ParticleStyle bonnet) => bonnet with
    {
        Size = (bonnet.Size.Min * SmokeGrowth, bonnet.Size.Max * SmokeGrowth),
        Lifetime = (bonnet.Lifetime.Min * SmokeGrowth, bonnet.Lifetime.Max * SmokeGrowth),
        MaxParticles = bonnet.MaxParticles * 2,
    };

    private static void Park(SceneObject ghost, Vector3 place)
    {
        // The bounds are taken before the ghost is turned, so Size.Z is the car's own length.
        // Aggregate has no seed and throws on an empty sequence: a car needs at least one enabled,
        // solid mesh.
        var bounds = ghost.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds)
            .Aggregate((a, b) => a.Including(b));
        var heading = Quaternion.Euler(0f, 360f * Rng.Value, 0f);
        // Reach is a whole car length each way from the centre: for a 4 m car the capsule's ends
        // lie 8 m apart, before the radius is added.
        var reach = heading * Vector3.Forward * bounds.Size.Z;
        var mask = Layers.Mask(GameLayers.Default, GameLayers.Scenery);
        // Where the random heading would touch scenery, the ghost moves to 5 m from the road's
        // middle on the same side and stands parallel to the road.
        if (PhysicsWorld.OverlapsCapsule(place - reach, place + reach, ClearanceRadius, mask))
            (place.X, heading) = (ShoulderX * Scalar.Sign(place.X), Quaternion.Identity);
        // Puts the lowest mesh point at y = 0, whatever height was passed in: with the pivot at 0
        // and the lowest point at -0.3, the ghost is set to 0.3.
        ghost.SetPose(place with { Y = ghost.Position.Y - bounds.Min.Y }, heading);
    }
}
