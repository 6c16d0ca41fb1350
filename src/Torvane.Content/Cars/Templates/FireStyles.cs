/*
 * Holds, as shared static styles, the looks of what an engine gives off, from exhaust and nitro to
 * a burning wreck. NitroFlame, NitroCore and Wind are written out whole; the rest copy a style
 * from Emissions or RoadStyles through a "with" expression and change what differs. Static
 * initialisers run from top to bottom, so the two colour ramps must stay above the styles that
 * read them, or those would get a null OverLife.
 */
using System.Numerics;
using Torvane.Content.Effects;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Templates;

/// <summary>What comes out of an engine: fumes, flames, smoke and, in the end, an explosion.</summary>
internal static class FireStyles
{
    /// <summary>
    /// The last colour has zero alpha, so a flame darkens and fades out instead of vanishing at the
    /// end of its life. Pop, Fireball and Blaze share this one array, and a change here recolours
    /// all three.
    /// </summary>
    private static readonly Color[] Burning =
        [Color.Hex(0xFFF3B0), Color.Hex(0xFFB020), Color.Hex(0xFF4A10, 0.8f), Color.Hex(0x601008, 0f)];

    /// <summary>
    /// White throughout, so only the alpha falls, from 0.75 to nothing.
    /// </summary>
    private static readonly Color[] Thinning = [new(1f, 1f, 1f, 0.75f), new(1f, 1f, 1f, 0.45f), new(1f, 1f, 1f, 0f)];

    /// <summary>
    /// At 26 puffs a second that live 0.35 seconds at most, about 9 are alive together, which stays
    /// under the cap of 12. Raise the cap along with the rate or the lifetime.
    /// </summary>
    public static ParticleStyle Fumes { get; } =
        Emissions.Puffs(26f, 12, lifetime: (0.2f, 0.35f), speed: (2f, 4f), size: (0.16f, 0.24f)) with
        {
            InheritVelocity = 0.95f,
            Cone = 10f,
            Gravity = -2f,
            Growth = 2.6f,
            Spin = (-200f, 200f),
            OverLife = Thinning,
        };

    /// <summary>
    /// Lets its 7 flares go within 0.05 seconds, half the time that a burst from Emissions has.
    /// </summary>
    public static ParticleStyle Pop { get; } =
        Emissions.Glints(7, 14f, lifetime: (0.07f, 0.14f), speed: (2f, 10f), size: (1f, 1.7f)) with
        {
            Local = true,
            Duration = 0.05f,
            Growth = 0.5f,
            OverLife = Burning,
        };

    /// <summary>
    /// The cap leaves little room: 220 a second times 0.2 seconds is 44 of the 48 allowed.
    /// </summary>
    public static ParticleStyle NitroFlame { get; } = new()
    {
        Additive = true,
        Local = true,
        Rate = 220f,
        MaxParticles = 48,
        Cone = 4f,
        Lifetime = (0.12f, 0.2f),
        Speed = (14f, 20f),
        Size = (0.55f, 0.8f),
        Growth = 0.35f,
        OverLife = [Color.Hex(0x50C8FF), Color.Hex(0x6A5CFF, 0.8f), Color.Hex(0xFF7A30, 0.8f), Color.Hex(0xFF3010, 0f)],
    };

    public static ParticleStyle NitroCore { get; } = new()
    {
        Texture = StockTextures.Flare,
        Additive = true,
        Local = true,
        Rate = 60f,
        MaxParticles = 8,
        Lifetime = 0.07f,
        Speed = 4f,
        Size = (1.2f, 1.8f),
        OverLife = [Color.Hex(0x9AE4FF), Color.Hex(0x3080FF, 0f)],
    };

    /// <summary>Streaks of air that tear past the camera while the nitro burns.</summary>
    public static ParticleStyle Wind { get; } = new()
    {
        Additive = true,
        Local = true,
        Facing = ParticleFacing.Motion,
        Stretch = 70f,
        Rate = 45f,
        MaxParticles = 24,
        Cone = 0f,
        Extents = new Vector3(5f, 2.5f, 4f),
        Lifetime = 0.35f,
        Speed = (90f, 120f),
        Size = (0.05f, 0.09f),
        OverLife = [new(1f, 1f, 1f, 0f), new(0.8f, 0.9f, 1f, 0.55f), new(0.8f, 0.9f, 1f, 0.3f)],
    };

    /// <summary>
    /// The longest-lived puffs add up to 30 x 0.7 = 21, within the cap of 24.
    /// </summary>
    public static ParticleStyle BonnetSmoke { get; } =
        Emissions.Puffs(30f, 24, lifetime: (0.4f, 0.7f), speed: (2f, 4f), size: (0.35f, 0.55f)) with
        {
            InheritVelocity = 0.9f,
            Cone = 25f,
            Extents = new Vector3(0.35f, 0.3f, 0f),
            Gravity = -2f,
            Growth = 2.4f,
            Spin = (-120f, 120f),
            OverLife = Thinning,
        };

    /// <summary>
    /// Burst sets no texture, so the puff is named here.
    /// </summary>
    public static ParticleStyle Fireball { get; } =
        Emissions.Burst(26, 110f, lifetime: (0.35f, 0.8f), speed: (3f, 13f), size: (0.9f, 1.7f)) with
        {
            Texture = StockTextures.Puff,
            Local = true,
            Drag = 4f,
            Growth = 1.7f,
            Spin = (-180f, 180f),
            OverLife = Burning,
        };

    public static ParticleStyle Blaze { get; } =
        Emissions.Puffs(34f, 24, lifetime: (0.35f, 0.6f), speed: (1f, 3f), size: (0.7f, 1.1f)) with
        {
            Additive = true,
            InheritVelocity = 1f,
            Cone = 20f,
            Extents = new Vector3(0.5f, 0.5f, 0f),
            Gravity = -5f,
            Growth = 0.3f,
            Spin = (-160f, 160f),
            OverLife = Burning,
        };

    /// <summary>
    /// The first colour has zero alpha as well as the last, so the dark smoke swells into view and
    /// out again. Long lives need a low rate: 9 x 2.4 is about 22 puffs, near the cap of 24.
    /// </summary>
    public static ParticleStyle Pall { get; } =
        Emissions.Puffs(9f, 24, lifetime: (1.6f, 2.4f), speed: (2f, 3.5f), size: (0.6f, 1f)) with
        {
            InheritVelocity = 0.6f,
            Cone = 20f,
            Drag = 0.6f,
            Gravity = -2.5f,
            Growth = 3f,
            Spin = (-50f, 50f),
            OverLife = [new(0.1f, 0.09f, 0.12f, 0f), new(0.12f, 0.11f, 0.14f, 0.7f), new(0.25f, 0.23f, 0.28f, 0f)],
        };

    /// <summary>
    /// Keeps the additive streaks, gravity and cooling colours of Sparks, so a change to those
    /// shows here too.
    /// </summary>
    public static ParticleStyle Embers { get; } = RoadStyles.Sparks with
    {
        Local = false,
        Burst = 50,
        Cone = 80f,
        Lifetime = (0.6f, 1.3f),
        Speed = (7f, 20f),
    };
}
