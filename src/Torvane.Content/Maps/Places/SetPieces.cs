/*
 * Supplies two scenes as Templates whose delegates do the work when a scene is wanted. The start
 * goes through a TractModel that calls back StartingGrid to fill its tract with paint, a gantry
 * and festive dressing. The accident is put together directly from parked cars, and its exposition
 * component is handed the renderers, colours and spawn point it works with.
 */
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Maps.Avenue;
using Torvane.Content.Maps.Kit;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Props;

namespace Torvane.Content.Maps.Places;

/// <summary>Set pieces that lie ahead of their own place: the starting line, and a roadside accident.</summary>
internal static class SetPieces
{
    private const float GantryZ = 80f;
    private const float LineZ = 7f;

    private static readonly TractModel Grid = new("Starting grid", 4, StartingGrid);

    public static Template StartLine { get; } = new("StartLine", () => Grid.Build(Material.Default, givesWay: false));

    /// <summary>Two cars that have met on the verge, and the ambulance that has come for them.</summary>
    public static Template PileUp { get; } = new("PileUp", () =>
    {
        var scene = new SceneObject("PileUp");
        // Only these two renderers reach the exposition; the ambulance's is dropped, so it takes
        // no part in what is done with Cars and Colors.
        MeshRenderer[] wrecks =
        [
            Park(scene, TrafficModels.Saloon, new Vector3(-8.6f, 0f, 36f), yaw: 200f),
            Park(scene, TrafficModels.Hatchback, new Vector3(-8.8f, 0f, 30.5f), yaw: -14f),
        ];
        Park(scene, TrafficModels.Ambulance, new Vector3(8.4f, 0f, 36f), yaw: 4f);
        return scene.With(new AccidentExposition
        {
            SpawnPoint = scene.AddChild("SpawnPoint"),
            Cars = wrecks,
            Colors = Landmarks.Brights,
        });
    });

    private static MeshRenderer Park(SceneObject scene, CarModel model, Vector3 place, float yaw) =>
        scene.AddChild(StandingCars.Build(model, place, yaw)).Require<MeshRenderer>();

    private static void StartingGrid(Tract tract)
    {
        const float Square = 0.68f;
        // Eighteen squares of 0.68 m make a band 12.24 m wide from Paving.Left, and three rows
        // make it 2.04 m deep, from z 7 to 9.04.
        for (var column = 0; column < 18; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                var (x, z) = (Paving.Left + column * Square, LineZ + row * Square);
                var paint = (column + row) % 2 == 0 ? Color.White : Color.Hex(0x14141F);
                tract.Ground.Patch(
                    x, x + Square, z, z + Square, Paving.PaintHeight * 2f, new Surface(paint, Glow: 0.3f));
            }
        }
        Furniture.Gantry(tract, GantryZ, Furniture.Chalk);
        // The board stands 0.6 m nearer the start than the gantry, so that the frame does not cut
        // through its face.
        var board = new Vector3(0f, Furniture.Headroom + 0.9f, GantryZ - 0.6f);
        Furniture.Board(
            tract, board, new(15f, 3.6f), Surface.Glowing(Palette.Navy), Surface.Glowing(Palette.Amber), "TORVANE",
            Color.White);
        Festivities.Bunting(tract, GantryZ + 22f);
        foreach (var side in Tract.Sides)
        {
            for (var z = 8f; z < 110f; z += 9f)
                Festivities.Flag(tract, new Vector3(side * (Tract.Verge + 0.3f), 0f, z), 7f);
            // The step is drawn anew after each fan, so the crowd has uneven gaps of 1 to 2.4 m
            // and stops short of the gantry.
            for (var z = 14f; z < GantryZ; z += tract.Range(1f, 2.4f))
                Festivities.Fan(tract, new Vector3(side * tract.Range(11.6f, 13f), 0.6f, z));
        }
    }
}
