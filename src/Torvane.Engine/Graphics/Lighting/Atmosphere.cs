using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>The sky, fog and ambient light of a scene.</summary>
public sealed class Atmosphere
{
    /// <summary>A scene sets this as it is built; each starts from a plain one.</summary>
    public static Atmosphere Current { get; set; } = new();

    /// <summary>Without one, the background is the fog's colour.</summary>
    public Sky? Sky { get; set; }

    public Color FogColor { get; set; } = new(0.08f, 0.09f, 0.2f);

    public float FogStart { get; set; } = 100f;

    public float FogEnd { get; set; } = 800f;

    /// <summary>The light on faces that look up.</summary>
    public Color AmbientSky { get; set; } = new(0.6f, 0.62f, 0.72f);

    /// <summary>The light on upright faces.</summary>
    public Color AmbientEquator { get; set; } = new(0.5f, 0.5f, 0.6f);

    /// <summary>The light on faces that look down.</summary>
    public Color AmbientGround { get; set; } = new(0.3f, 0.28f, 0.34f);

    /// <summary>What the ground tends to in the sun's shadow.</summary>
    public Color ShadowColor { get; set; } = new(0.05f, 0.04f, 0.14f);
}
