namespace Torvane.Content.Maps.Valley;

/// <summary>Red sandstone, from pebbles to mesas.</summary>
internal static class Rocks
{
    public static readonly Color Sand = Color.Hex(0xF0A566);
    public static readonly Color Stone = Color.Hex(0xC4663F);

    /// <summary>
    /// A mesa from foot to rim: the share of its radius and height at each ledge, and the band above it.
    /// </summary>
    private static readonly (float Radius, float Height, Color Band)[] Strata =
    [
        (1.5f, 0f, Color.Hex(0xE48A52)),
        (1.08f, 0.26f, Color.Hex(0xB5482F)),
        (1f, 0.46f, Color.Hex(0xE2834F)),
        (0.96f, 0.54f, Color.Hex(0xCB5A36)),
        (0.93f, 0.82f, Color.Hex(0xEE9A62)),
        (0.84f, 0.88f, Color.Hex(0xC25234)),
        (0.8f, 1f, Color.Hex(0xE99159)),
    ];

    /// <param name="size">Its radius across the road, its height, and its radius along the road.</param>
    public static void Mesa(Tract tract, Vector3 foot, Vector3 size, int sides = 9)
    {
        var plan = Array.ConvertAll(
            Sweeps.Circle(default, Vector3.Up, 1f, sides), point => point * tract.Range(0.8f, 1.08f));
        var rings = Array.ConvertAll(Strata, ledge => Array.ConvertAll(plan, point =>
            foot + size * (point * ledge.Radius * tract.Range(0.96f, 1.04f)).Raised(
                ledge.Height * tract.Range(0.97f, 1.03f))));
        tract.Scenery.Loft(rings, (ring, _) => tract.Vary(Strata[ring].Band, 0.06f), endCap: Strata[^1].Band);
    }

    /// <summary>A thin pillar with a boulder balanced on it.</summary>
    public static void Hoodoo(Tract tract, Vector3 foot, float height)
    {
        Mesa(tract, foot, new Vector3(height * 0.13f, height, height * 0.13f), sides: 5);
        Boulder(tract, tract.Scenery, foot.Raised(height * 0.97f), height * 0.17f);
    }

    public static void Boulder(Tract tract, MeshBuilder layer, Vector3 foot, float radius)
    {
        var squash = new Vector3(tract.Range(0.9f, 1.4f), tract.Range(0.7f, 1.1f), 1f) * radius;
        var color = tract.Vary(Stone, 0.12f);
        using var placed = layer.At(foot, Quaternion.Euler(0f, tract.Range(0f, 360f), 0f), squash);
        layer.Turned(default, 5, (ring, _) => tract.Vary(color.Shade(1f + ring * 0.14f)), new(1f, 0f),
            new(0.75f, 0.7f), new(0f, 0.95f));
    }

    public static void Dune(Tract tract, Vector3 foot, float radius)
    {
        using var placed = tract.Ground.At(foot, tract.Range(0f, 360f), radius);
        tract.Ground.Turned(
            default, 6, (_, _) => tract.Vary(Sand.Shade(0.97f)), new(1f, 0f), new(0.45f, 0.17f), new(0f, 0.22f));
    }

    /// <summary>A natural bridge over the road.</summary>
    public static void Arch(Tract tract)
    {
        const int Steps = 10;
        var rings = new Vector3[Steps + 1][];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (float)Steps);
            var centre = new Vector3(cos * 23f, MathF.Pow(MathF.Abs(sin), 0.8f) * 25f, 0f);
            var outward = new Vector3(cos, sin, 0f);
            var girth = float.Lerp(9f, 3.8f, sin);
            rings[i] = Array.ConvertAll(Sweeps.Circle(default, Vector3.Up, girth, 6), point =>
                centre + (outward * point.X + Vector3.UnitZ * point.Z * 1.3f) * tract.Range(0.85f, 1.1f));
        }
        tract.Scenery.Loft(
            rings, (ring, _) => tract.Vary(Strata[Math.Min(ring, Steps - 1 - ring) + 1].Band, 0.08f));
    }
}
