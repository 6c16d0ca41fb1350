using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>Makes the brightest parts of its camera's picture glow.</summary>
public sealed class Bloom : Component
{
    /// <summary>0..1: how bright a colour must be to glow.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Intensity { get; set; } = 0.6f;
}
