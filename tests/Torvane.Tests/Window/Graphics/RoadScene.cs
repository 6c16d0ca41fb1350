namespace Torvane.Tests;

/// <summary>A lofted car in the right lane of a desert road at sunset, seen from behind, from the mesh kit.</summary>
internal static class RoadScene
{
    public const float CarX = 2f;
    public const float CarRear = -2.9f;

    private const float RoadHalfWidth = 6f;
    private const float RoadLength = 900f;

    private static readonly Color Tarmac = Color.Hex(0x4A4560);
    private static readonly Color Sand = Color.Hex(0xE0895A);
    private static readonly Color Rock = Color.Hex(0xB5553E);
    private static readonly Surface Red = new(Color.Hex(0xD8202C), Gloss: 0.5f);
    private static readonly Surface Stripe = new(Color.Hex(0xF4F0EA), Gloss: 0.5f);
    private static readonly Surface Glass = new(Color.Hex(0x1A1F3A), Gloss: 0.6f);
    private static readonly Surface Trim = Color.Hex(0x1C1B24);
    private static readonly Surface Lamp = new(Color.Hex(0xFF2A36), Glow: 1f);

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
        var car = Show("Car", Car(), castsShadow: true);
        car.Position = new Vector3(CarX, 0f, 0f);

        var camera = new SceneObject("Camera") { Position = new Vector3(CarX - 0.5f, 4.6f, -13f) };
        camera.Rotation = Quaternion.Euler(11f, 0f, 0f);
        camera.With(new Bloom { Threshold = 0.85f, Intensity = 0.5f }, new VignetteEffect()).Spawn();
        return camera.Add(new Camera { FieldOfView = 52f, FarPlane = 1000f });
    }

    private static SceneObject Show(string name, Mesh mesh, bool castsShadow = false) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow }).Spawn();

    private static Mesh Road()
    {
        var road = new MeshBuilder();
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
            rocks.Taper(new Vector3(x, 0f, z), size, new Vector3(x, height, z), size * 0.7f, Rock);
            rocks.Taper(
                new Vector3(x, height, z), size * 0.7f, new Vector3(x, height * 1.05f, z), size * 0.75f,
                Rock.Shade(1.15f));
        }
        return rocks.Build("Mesas");
    }

    private static Mesh Car()
    {
        var car = new MeshBuilder();
        Vector3[][] body =
        [
            Ring(CarRear, 0.95f, 0.34f, 1.02f, 0.98f, 0.9f, 1.03f),
            Ring(-2.7f, 1.12f, 0.3f, 1.17f, 1.02f, 1.02f, 1.08f),
            Ring(1.9f, 1.14f, 0.3f, 1.17f, 0.92f, 1f, 0.98f),
            Ring(2.7f, 1.06f, 0.32f, 1.1f, 0.72f, 0.9f, 0.78f),
            Ring(3f, 0.92f, 0.36f, 0.98f, 0.6f, 0.78f, 0.64f),
        ];
        car.Loft(body, (ring, face) => face switch { 4 when ring < 3 => Stripe, 9 => Trim, _ => Red }, Red, Red);
        Vector3[][] cabin =
        [
            Sweeps.Symmetric(-2.2f, new(1.02f, 1.05f), new(0.78f, 1.5f), new(0.25f, 1.53f)),
            Sweeps.Symmetric(-1.3f, new(1.06f, 1.02f), new(0.84f, 1.6f), new(0.25f, 1.63f)),
            Sweeps.Symmetric(0.3f, new(1.04f, 0.96f), new(0.84f, 1.58f), new(0.25f, 1.61f)),
            Sweeps.Symmetric(1.3f, new(1.02f, 0.94f), new(0.9f, 1.02f), new(0.25f, 1.03f)),
        ];
        car.Loft(cabin, (ring, face) => (ring, face) switch
        {
            (_, 0 or 4 or 5) or (not 1, _) => Glass,
            (_, 2) => Stripe,
            _ => Red,
        }, Glass, Glass);
        car.Mirror(half =>
        {
            half.Box(new Vector3(0.62f, 0.72f, CarRear - 0.01f), new Vector3(0.56f, 0.16f, 0.04f), Lamp);
            half.Box(new Vector3(0.74f, 0.52f, 3f), new Vector3(0.4f, 0.1f, 0.04f), Surface.Glowing(Color.White));
            foreach (var z in (ReadOnlySpan<float>)[-1.9f, 1.95f])
            {
                half.Cylinder(new Vector3(0.78f, 0.42f, z), new Vector3(1.14f, 0.42f, z), 0.42f, Trim, sides: 10);
                half.Disc(new Vector3(1.15f, 0.42f, z), Vector3.UnitX, 0.26f, Color.Hex(0xC8CCD8), sides: 10);
            }
        });
        car.Box(new Vector3(0f, 0.36f, CarRear - 0.04f), new Vector3(1.9f, 0.1f, 0.1f), Trim);
        return car.Build("Lofted car");
    }

    /// <summary>A section of the body: a sill, a waist and a shoulder, and a flat top for the stripe.</summary>
    private static Vector3[] Ring(float z, float sill, float bottom, float waist, float shoulderHeight,
        float shoulder, float top) =>
        Sweeps.Symmetric(
            z, new(sill, bottom), new(waist, 0.55f), new(waist * 0.995f, shoulderHeight), new(shoulder, top),
            new(0.25f, top + 0.03f));
}
