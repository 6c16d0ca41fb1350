/*
 * Holds the looks of what a car raises or strikes on the road, as shared static styles that other
 * templates hand to their emitters. Several are variants: Dust copies TyreSmoke, Scrape copies
 * Sparks and ScrapeGlow copies Flash, so an edit to a base style reaches its copies unless they
 * override that setting. The order of declaration matters, since a copy made before its base is
 * initialised would start from null.
 */
using Torvane.Content.Effects;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Templates;

/// <summary>What a car strikes from the road and from other cars: dust, tyre smoke, marks, chips and sparks.</summary>
internal static class RoadStyles
{
    /// <summary>
    /// Ends on zero alpha, so sparks fade out as they cool. Sparks and Flash read it, and their
    /// copies inherit it.
    /// </summary>
    private static readonly Color[] Cooling = [Color.Hex(0xFFF8D0), Color.Hex(0xFFC040), Color.Hex(0xFF5010, 0f)];

    /// <summary>
    /// At most 26 x 0.75 = 19.5 puffs are alive, just inside the cap of 20.
    /// </summary>
    public static ParticleStyle TyreSmoke { get; } =
        Emissions.Puffs(26f, 20, lifetime: (0.45f, 0.75f), speed: (0.5f, 1.8f), size: (0.4f, 0.65f)) with
        {
            InheritVelocity = 0.5f,
            Cone = 180f,
            Drag = 1.5f,
            Gravity = -2.5f,
            Growth = 2.6f,
            Spin = (-140f, 140f),
            OverLife = [new(0.95f, 0.95f, 1f, 0.55f), new(0.9f, 0.9f, 0.95f, 0f)],
        };

    public static ParticleStyle Dust { get; } = TyreSmoke with
    {
        InheritVelocity = 0.85f,
        Drag = 0.3f,
        Lifetime = (0.3f, 0.5f),
        OverLife = [Color.Hex(0xD9B48C, 0.55f), Color.Hex(0xD9B48C, 0f)],
    };

    /// <summary>
    /// Laid by distance, not by time. With 1.2 marks a unit that last 1.2 seconds, the cap of 48 is
    /// reached at about 33 units a second.
    /// </summary>
    public static ParticleStyle SkidMark { get; } = new()
    {
        Texture = StockTextures.SoftBox,
        Facing = ParticleFacing.Ground,
        Stretch = 5f,
        RatePerUnit = 1.2f,
        MaxParticles = 48,
        Speed = 0f,
        Size = 0.5f,
        Lifetime = 1.2f,
        OverLife = [new(1f, 1f, 1f, 0.5f), Color.Clear],
    };

    public static ParticleStyle Sparks { get; } =
        Emissions.Burst(36, 100f, lifetime: (0.25f, 0.65f), speed: (6f, 20f), size: (0.1f, 0.17f)) with
        {
            Additive = true,
            Local = true,
            Facing = ParticleFacing.Motion,
            Stretch = 7f,
            Gravity = 12f,
            Drag = 1.5f,
            OverLife = Cooling,
        };

    /// <summary>Flakes of paint, which take their colour from what was hit.</summary>
    public static ParticleStyle Chips { get; } =
        Emissions.Burst(14, 80f, lifetime: (0.5f, 0.9f), speed: (4f, 11f), size: (0.1f, 0.28f)) with
        {
            Texture = StockTextures.Puff,
            Local = true,
            Spin = (-600f, 600f),
            Gravity = 12f,
            OverLife = [Color.White, Color.White, Color.White, new(1f, 1f, 1f, 0f)],
        };

    public static ParticleStyle Flash { get; } =
        Emissions.Glints(1, 15f, lifetime: 0.14f, speed: 0f, size: 1f) with
        {
            Local = true,
            Growth = 1.4f,
            OverLife = Cooling,
        };

    /// <summary>
    /// Turns the single burst into a steady stream: Burst goes to 0 and Loop and Rate take over. At
    /// the mean life of 0.3 seconds, 130 a second keeps about 39 alive under the cap of 48. The
    /// negative speeds send the sparks backwards.
    /// </summary>
    public static ParticleStyle Scrape { get; } = Sparks with
    {
        Local = false,
        Loop = true,
        Duration = 1f,
        Burst = 0,
        Rate = 130f,
        MaxParticles = 48,
        InheritVelocity = 0.9f,
        Cone = 30f,
        Lifetime = (0.2f, 0.4f),
        Speed = (-14f, -5f),
        Drag = 0.5f,
    };

    /// <summary>
    /// Needs Burst at 0 for the same reason as Scrape; at 30 a second and 0.07 seconds each, about
    /// two glows overlap.
    /// </summary>
    public static ParticleStyle ScrapeGlow { get; } = Flash with
    {
        Loop = true,
        Duration = 1f,
        Burst = 0,
        Rate = 30f,
        Lifetime = 0.07f,
        Size = (1f, 2f),
    };
}
