/*
 * Sets up a fixed desert scene to be rendered for a picture. Build makes Sunset the current
 * atmosphere, then spawns the light, the two meshes, the car and the camera, which it returns.
 * Road and Mesas assemble their meshes from flat panels and tapered blocks, and Show wraps each in
 * a spawned object. The car stands at z = 0 and the camera looks along positive z from behind it,
 * so the road's extent, the fog distances and the camera's place depend on one another.
 */
namespace Torvane.Tests;

/// <summary>The first car of the garage in the right lane of a desert road at sunset, seen from behind.</summary>
internal static class RoadScene
{
    public const float CarX = 2f;

    private const float RoadHalfWidth = 6f;
    private const float RoadLength = 900f;

    private static readonly Color Tarmac = Color.Hex(0x4A4560);
    private static readonly Color Sand = Color.Hex(0xE0895A);
    private static readonly Color Rock = Color.Hex(0xB5553E);

    public static CarModel Car => CarModels.Of(0);

    /// <summary>Where the car's rear bumper is, along the road.</summary>
    public static float CarRear => Car.Bounds.Min.Z;

    /// <summary>
    /// One instance serves every caller, so a change made to it lasts. The sun's direction is the
    /// forward axis tilted 4 degrees up and 9 to the left, low over the road ahead. Fog ends at
    /// 700, short of the road's far end at 860.
    /// </summary>
    public static Atmosphere Sunset { get; } = new()
    {
        Sky = new Sky(Color.Hex(0xFF9A6A), Color.Hex(0xD0508A), Color.Hex(0x4A2F88))
        {
            SunDirection = Quaternion.Euler(-4f, -9f, 0f) * Vector3.UnitZ,
            SunRadius = 3f,
            SunColor = Color.Hex(0xFFF6D8),
            Glow = Color.Hex(0xFFE0A0, 0.8f),
        },
        FogColor = Color.Hex(0xFFBC88),
        FogStart = 60f,
        FogEnd = 700f,
        AmbientSky = new Color(0.68f, 0.64f, 0.8f),
        AmbientEquator = new Color(0.7f, 0.58f, 0.66f),
        AmbientGround = new Color(0.55f, 0.38f, 0.42f),
        ShadowColor = Color.Hex(0x2A1850),
    };

    /// <summary>Spawns the road, the car, the sun and a camera with bloom; the camera is returned.</summary>
    public static Camera Build()
    {
        Atmosphere.Current = Sunset;
        new SceneObject("Sun") { Rotation = Quaternion.Euler(38f, 150f, 0f) }
            .With(new Light { Color = new Color(1f, 0.86f, 0.62f), Intensity = 0.75f }).Spawn();
        Show("Road", Road());
        Show("Mesas", Mesas());
        // The car stays at z = 0, which lets CarRear read the model's own bounds as a place along
        // the road; a shift along z here would have to be added there.
        CarLooks.Build(Car).Spawn().Position = new Vector3(CarX, 0f, 0f);

        var camera = new SceneObject("Camera") { Position = new Vector3(CarX - 0.5f, 4.6f, -13f) };
        camera.Rotation = Quaternion.Euler(11f, 0f, 0f);
        camera.With(new Bloom { Threshold = 0.85f, Intensity = 0.5f }, new VignetteEffect()).Spawn();
        return camera.Add(new Camera { FieldOfView = 52f, FarPlane = 1000f });
    }

    private static void Show(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh }).Spawn();

    private static Mesh Road()
    {
        var road = new MeshBuilder();
        // Centred at 450 - 40 = 410, the road runs from z = -40, behind the camera at -13, to 860.
        var middle = Vector3.UnitZ * (RoadLength / 2f - 40f);
        road.Panel(middle, Vector3.Up, new Vector2(RoadHalfWidth * 2f, RoadLength), Tarmac);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var verge = middle + Vector3.UnitX * side * (RoadHalfWidth + 150f) + Vector3.Down * 0.01f;
            road.Panel(verge, Vector3.Up, new Vector2(300f, RoadLength), Sand);
            var edge = middle + new Vector3(side * (RoadHalfWidth - 0.4f), 0.01f, 0f);
            road.Panel(edge, Vector3.Up, new Vector2(0.25f, RoadLength), Color.Hex(0xF0ECE6));
        }
        for (var z = -30f; z < RoadLength; z += 12f)
            road.Panel(new Vector3(0f, 0.01f, z), Vector3.Up, new Vector2(0.3f, 6f), Color.Hex(0xFFC830));
        return road.Build("Road");
    }

    /// <summary>Flat-topped rocks from near the road to deep in the fog.</summary>
    private static Mesh Mesas()
    {
        var rocks = new MeshBuilder();
        (float X, float Z, float Width, float Height)[] places =
        [
            (-14f, 40f, 10f, 14f), (24f, 70f, 12f, 22f), (-45f, 160f, 30f, 40f), (60f, 230f, 26f, 34f),
            (-90f, 420f, 60f, 60f), (110f, 560f, 70f, 50f),
        ];
        foreach (var (x, z, width, height) in places)
        {
            var size = new Vector2(width, width * 0.8f);
            // Each rock narrows to 70 % at its top, then a thin cap flares to 75 %: the first goes
            // from 10 by 8 to 7 by 5.6 at height 14, and its cap reaches 14.7.
            rocks.Taper(new Vector3(x, 0f, z), size, new Vector3(x, height, z), size * 0.7f, Rock);
            rocks.Taper(
                new Vector3(x, height, z), size * 0.7f, new Vector3(x, height * 1.05f, z), size * 0.75f,
                Rock.Shade(1.15f));
        }
        return rocks.Build("Mesas");
    }
}
