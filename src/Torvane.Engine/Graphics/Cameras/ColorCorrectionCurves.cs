using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>Grades its camera's picture with a curve for each channel, then sets its saturation.</summary>
public sealed class ColorCorrectionCurves : Component
{
    public float Saturation { get; set; } = 1f;

    /// <summary>From 0..1 to 0..1; without a curve the channel stays as it is.</summary>
    public Curve? RedChannel { get; set; }

    public Curve? GreenChannel { get; set; }

    public Curve? BlueChannel { get; set; }

    public bool HasCurves => (RedChannel ?? GreenChannel ?? BlueChannel) is not null;
}
