/*
 * Defines the paint patterns as yes-or-no formulas that tell whether the second colour covers a
 * point. Livery samples them while painting a texture, with z from -3 at the tail to 3 at the
 * nose, x from 0 to 1.25 and y from 0 to 1.5. A pattern finished with In brings its own two
 * colours; the others leave the choice to the player.
 */
using System;

using static System.MathF;

namespace Torvane.Content.Cars.Catalogue;

/// <summary>
/// The paint patterns. In each formula z runs along the car, x out from its middle and y up its side.
/// </summary>
internal static class Liveries
{
    private const uint Night = 0x231C4A;

    public static Livery Plain => new("Plain");

    /// <summary>
    /// As x is a distance from the middle, the one band on top appears on both sides of it.
    /// </summary>
    public static Livery TwinStripes =>
        new("Twin stripes", (_, x) => x is > 0.3f and < 0.58f, (_, y) =>
            y is > 0.24f and < 0.34f or > 0.38f and < 0.42f);

    public static Livery TwoTone => new("Two-tone", Side: (z, y) => y < 0.44f - z * 0.06f);

    public static Livery Chevrons => new(
        "Chevrons",
        (z, x) => z + x > 1.2f && Cycle(z + x, 0.7f) < 0.45f,
        (z, y) => Abs(z) < 1.3f && Cycle(z + Abs(y - 0.5f), 0.55f) < 0.45f);

    public static Livery Racer => new(
        "Racer",
        (z, x) => Roundel(z - 1.9f, x, 0.5f) || z + x * 0.3f > 2.82f,
        (z, y) => Roundel(z - 0.1f, y - 0.5f, 0.3f) || (Abs(z - 0.1f) > 0.42f && Abs(y - 0.5f) < 0.05f));

    public static Livery Flames =>
        new("Flames", (z, x) => Flame(z - 1f, x, 0.42f), (z, y) => y < 0.85f && Flame(z * 0.6f + 0.6f, y, 0.24f));

    /// <summary>
    /// Squares of 0.25 are covered where both coordinates are in the same half of their repeat. At
    /// z 1.1, y 0.1 is covered and y 0.2 is not.
    /// </summary>
    public static Livery Chequer =>
        Wrap("Chequer", (z, y) => Cycle(z, 0.5f) < 0.5f == Cycle(y + 0.125f, 0.5f) < 0.5f && Abs(z) > 1f);

    public static Livery Bullion => new Livery("Bullion", (_, x) => x is > 0.62f and < 0.68f, (_, y) => y < 0.2f)
        .In(0xFFC53D, 0x2A2018);

    public static Livery Grid => Wrap("Grid", (z, y) => Cycle(z, 0.42f) < 0.14f || Cycle(y + 0.03f, 0.42f) < 0.14f)
        .In(Night, 0xFF3DB4);

    /// <summary>
    /// Flooring gives one throw per 0.2 square. The threshold climbs from 0.05 at the tail to 0.65
    /// at the nose, so the squares thicken forwards.
    /// </summary>
    public static Livery Pixels => Wrap("Pixels", (z, y) => Dice(Floor(z * 5f), Floor(y * 5f)) < 0.35f + z * 0.1f)
        .In(0x5B2FD6, 0x22E8FF);

    /// <summary>
    /// The lines run level for 0.7, then slope by 0.24. That is exactly their spacing, so they meet
    /// the next line where the pattern repeats. The throw blanks out some blocks of 0.8 by 0.5.
    /// </summary>
    public static Livery Circuit => Wrap("Circuit", (z, y) =>
        Cycle(y + Math.Clamp(Cycle(z, 1.6f) * 1.6f - 0.7f, 0f, 0.24f), 0.24f) < 0.25f
        && Dice(Floor(z * 1.25f), Floor(y * 2f)) < 0.8f)
        .In(0x0F3B38, 0x5CFF9D);

    /// <summary>
    /// The threshold falls below 0 behind z = -2.8, so the stripes vanish at the tail and widen
    /// towards the nose.
    /// </summary>
    public static Livery Sunset => Wrap("Sunset", (z, _) => Cycle(z, 0.34f) < 0.42f + z * 0.15f)
        .In(0xE6288F, 0xFFC23C);

    public static Livery Bolt => Wrap("Bolt", (z, y) => Abs(y - 0.3f - Cycle(z, 1.1f) * 0.4f) < 0.12f)
        .In(Night, 0xF5FF3B);

    public static Livery Pulse => Wrap("Pulse", (z, y) => Cycle(y + 0.14f * Sin(z * 4f), 0.36f) < 0.28f)
        .In(Night, 0x22E8FF);

    public static Livery Camouflage => Wrap("Camouflage", (z, y) => Blotches(z, y * 1.5f, 4.5f) > 0.1f)
        .In(0xB5A873, 0x4A6238);

    public static Livery Splatter => Wrap("Splatter", (z, y) => Blotches(z, y, 8f) + z * 0.2f - y * 0.4f > 0.75f);

    public static Livery Tiger => Wrap("Tiger", (z, y) =>
        Cycle(z + y * 0.35f + 0.07f * Sin(y * 9f + z * 3f), 0.5f) < 0.3f + 0.25f * Sin(y * 4f + Floor(z * 2f) * 2f))
        .In(0xFF8A1E, 0x1D1E29);

    public static Livery Hazard => Wrap("Hazard", (z, y) => Cycle(z + y, 0.8f) < 0.5f)
        .In(0xFFCE2E, 0x1D1E29);

    /// <summary>
    /// Uses one formula for both faces, so on top its second argument is x, not y.
    /// </summary>
    private static Livery Wrap(string name, Func<float, float, bool> covers) => new(name, covers, covers);

    /// <summary>How far a value is through a repeat of the given length, 0 to 1.</summary>
    private static float Cycle(float value, float length) => value / length - Floor(value / length);

    /// <summary>
    /// Gives a scattered but repeatable number from 0 to 1. Callers floor their inputs to keep a
    /// whole cell alike.
    /// </summary>
    private static float Dice(float a, float b) => Cycle(Sin(a * 37.1f + b * 91.7f) * 473.3f, 1f);

    /// <summary>
    /// A disc inside a ring: for radius 0.5, filled to 0.37, bare to 0.43, filled to 0.5.
    /// </summary>
    private static bool Roundel(float z, float y, float radius) =>
        float.Hypot(z, y) / radius is < 0.74f or > 0.86f and < 1f;

    // Tongues of uneven length lick back from the nose.
    private static bool Flame(float z, float across, float spacing)
    {
        // The half spacing puts the middle of a tongue on the centre line.
        var waved = across + 0.12f * spacing * Sin(z * 9f) + spacing / 2f;
        var offCentre = Abs(Cycle(waved, spacing) * 2f - 1f);
        // A tongue starts between 0 and 0.5 at its middle, by its own throw, and at 1.4 along its
        // edges, which gives the pointed shape.
        return z > float.Lerp(0.5f * Dice(Floor(waved / spacing), 1f), 1.4f, Pow(offCentre, 1.5f));
    }

    /// <summary>
    /// Ranges from -2 to 2; a larger scale makes smaller blotches.
    /// </summary>
    private static float Blotches(float z, float y, float scale) =>
        Sin(z * scale + 1.7f * Sin(y * scale * 0.9f)) + Sin(y * scale * 1.1f + 1.5f * Sin(z * scale * 0.63f + 2f));
}
