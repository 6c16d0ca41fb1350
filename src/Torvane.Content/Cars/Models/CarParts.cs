using System.Numerics;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models;

/// <summary>The loose meshes that all vehicles share.</summary>
public static class CarParts
{
    /// <summary>How far below the bonnet the engine's centre lies.</summary>
    public const float EngineDepth = 0.36f;

    internal const int BeaconCount = 7;
    internal const float BeaconSpacing = 0.21f;

    public static Mesh EngineBlock => field ??= new MeshBuilder()
        .Taper(new(0f, -0.25f, 0f), new(0.5f, 0.8f), new(0f, 0.08f, 0f), new(0.85f, 0.85f), Finishes.Steel)
        .Mirror(side => side.Box(new(0.28f, 0.12f, 0f), new(0.22f, 0.1f, 0.75f), Finishes.Caliper))
        .Cylinder(new(0f, 0.08f, 0f), new(0f, 0.22f, 0f), 0.17f, Finishes.Chrome)
        .Build("engine_block");

    /// <summary>White, to be tinted by its material.</summary>
    public static Mesh BeaconLens => field ??= new MeshBuilder()
        .Taper(new(0f, -0.07f, 0f), new(0.2f, 0.3f), new(0f, 0.07f, 0f), new(0.19f, 0.2f), Surface.Glowing(Color.White))
        .Build("beacon");

    internal static Mesh ShadowPatch => field ??= new MeshBuilder()
        .Panel(Vector3.Zero, Vector3.UnitY, Vector2.One, Color.Hex(0x05030F, 0.72f)).Build("contact_shadow");

    /// <summary>Police bars run from red through white to blue; the others are red with a white pair.</summary>
    public static Color BeaconColor(CarModel model, int index) => (model.Siren, index) switch
    {
        (_, 3) or (SirenKind.LightBar, 4) => Color.White,
        (SirenKind.Police, > 3) => Finishes.BlueLamp.Color,
        _ => Finishes.TailLamp.Color,
    };
}
