using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using System;
using Torvane.Content.Cars.Models;
using Torvane.Content.Maps.Kit;
using Torvane.Content.Maps.Places;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Content.Maps;

/// <summary>One map as a level scene needs it: its road in pieces, its surroundings and its finishes.</summary>
public sealed class RoadMap
{
    public const float PieceLength = 1200f;

    private const int TractsPerPiece = (int)(PieceLength / Tract.Length);
    private const float GroundWidth = 120f;
    private const float GroundDepth = 4f;
    private const float BarrierHeight = 1.2f;

    private readonly Climate _climate;
    private readonly Func<TractModel[]> _route;

    internal RoadMap(string name, Climate climate, Func<TractModel[]> route) =>
        (Name, _climate, _route) = (name, climate, route);

    public string Name { get; }

    /// <summary>
    /// The different pieces in driving order; a longer road repeats them. Each is centred on its object.
    /// </summary>
    public IReadOnlyList<Template> Pieces => field ??= [.. Route.Chunk(TractsPerPiece).Select(Piece)];

    /// <summary>For the registry: the places where a bomb level ends.</summary>
    public IReadOnlyList<Template> BombFinishes =>
        [new Template("BombSquadYard", () => FinishPlaces.Build(FinishPlaces.BombYard, _climate, Route[0]))];

    private TractModel[] Route => field ??= _route();

    /// <summary>The flat ground and the two barriers of one piece. They are needed before the piece is built.</summary>
    public static SceneObject PieceColliders() => new SceneObject("Colliders") { Layer = GameLayers.Road }
        .With(Slab(0f, -GroundDepth / 2f, GroundWidth, GroundDepth))
        .With([.. Tract.Sides.Select(
            side => Slab(side * (Tract.Verge + 0.5f), BarrierHeight / 2f, 1f, BarrierHeight))]);

    /// <summary>
    /// Sets the scene's sky, fog and ambient light, and makes all the map's meshes and the pictures of its signs so
    /// that no frame of a run has to.
    /// </summary>
    /// <returns>The sun, with the skyline as its child.</returns>
    public SceneObject Surroundings()
    {
        var tracts = Route.Distinct().ToArray();
        Parallel.ForEach(tracts, tract => tract.Prepare());
        foreach (var tract in tracts)
            tract.DrawSigns(); // the text layout is one for all, so the signs are drawn one after another
        Atmosphere.Current = _climate.Atmosphere();
        return _climate.BuildSun();
    }

    /// <summary>The image effects of the level's camera.</summary>
    public Component[] CameraEffects() =>
    [
        new Bloom { Threshold = _climate.BloomThreshold, Intensity = _climate.BloomIntensity },
        new LensShift { Rise = _climate.LensRise },
        new VignetteEffect(),
        new ColorCorrectionCurves { Saturation = 1.05f },
    ];

    /// <summary>The finish buildings, waiting out of sight under the name by which the registry finds them.</summary>
    public SceneObject FinishBuildings() =>
        new SceneObject("0000_airport_and_hospital") { LocalPosition = new Vector3(0f, 0f, -10_000f) }
            .WithChildren(FinishPlaces.All.Select(place => FinishPlaces.Build(place, _climate, Route[0])));

    /// <summary>A view down the road from so many metres along it, as for a loading screen.</summary>
    public Photo View(float distance) => new()
    {
        Subject = () =>
        {
            var scene = new SceneObject(Name).WithChildren(_climate.BuildSun());
            var first = (int)(distance / Tract.Length);
            for (var i = first; i < first + TractsPerPiece; i++)
                Place(scene, Route[i % Route.Length], i * Tract.Length + Tract.Half - distance);
            return scene.WithChildren(Passers());
        },
        From = new Vector3(-1.1f, 3f, 0.3f), // straight above a corner of the road, its fog would have no direction
        LookAt = new Vector3(0.5f, 5f, 60f),
        FieldOfView = 42f,
        Atmosphere = _climate.Atmosphere(),
    };

    private static SceneObject[] Passers() =>
    [
        StandingCars.Build(CarModels.Of(0), new Vector3(2f, 0f, 15f), yaw: -4f),
        StandingCars.Build(TrafficModels.Van, new Vector3(2f, 0f, 52f), yaw: 0f),
        StandingCars.Build(TrafficModels.Taxi, new Vector3(-2.4f, 0f, 36f), yaw: 180f),
    ];

    private static BoxCollider Slab(float x, float y, float width, float height) =>
        new() { Center = new Vector3(x, y, 0f), Size = new Vector3(width, height, PieceLength) };

    private Template Piece(TractModel[] tracts, int number) => new($"{Name} {number}", () =>
    {
        var piece = new SceneObject(Name);
        foreach (var (i, tract) in tracts.Index())
            Place(piece, tract, i * Tract.Length + Tract.Half - PieceLength / 2f);
        return piece;
    });

    private void Place(SceneObject parent, TractModel tract, float z) =>
        parent.AddChild(tract.Build(_climate.Windows)).LocalPosition = new Vector3(0f, 0f, z);
}
