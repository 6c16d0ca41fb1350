using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>Darkens, smears and splits the colours of its camera's picture towards the corners.</summary>
public sealed class VignetteEffect : Component
{
    /// <summary>0..1: how dark the corners get.</summary>
    public float Intensity { get; set; } = 0.12f;

    /// <summary>0..1: how far the corners smear.</summary>
    public float Blur { get; set; } = 0.1f;

    /// <summary>How far red and blue part in the corners; 3.5 is strong.</summary>
    public float ChromaticAberration { get; set; } = 0.15f;
}
