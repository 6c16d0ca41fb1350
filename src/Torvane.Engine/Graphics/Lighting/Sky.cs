using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>A gradient that rises from the fog's colour at the horizon, with a sun or moon in it.</summary>
/// <param name="Low">The colour about 6 degrees up.</param>
/// <param name="High">The colour about 13 degrees up.</param>
/// <param name="Zenith">The colour from about 23 degrees up.</param>
public sealed record Sky(Color Low, Color High, Color Zenith)
{
    /// <summary>Where the disc stands. It need not agree with the sunlight, which has to flatter the cars.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees; 0 for no disc.</summary>
    public float SunRadius { get; init; }

    public Color SunColor { get; init; } = Color.White;

    /// <summary>The haze round the sun, which also colours the fog; alpha is its strength.</summary>
    public Color Glow { get; init; } = Color.Clear;

    public static Sky Lerp(Sky from, Sky to, float share) =>
        new(Color.Lerp(from.Low, to.Low, share), Color.Lerp(from.High, to.High, share),
            Color.Lerp(from.Zenith, to.Zenith, share))
        {
            SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, share),
            SunRadius = float.Lerp(from.SunRadius, to.SunRadius, share),
            SunColor = Color.Lerp(from.SunColor, to.SunColor, share),
            Glow = Color.Lerp(from.Glow, to.Glow, share),
        };
}
