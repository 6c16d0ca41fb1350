using System;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Particles;

/// <summary>How an effect emits its particles, and how they fly and look. Times are in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>A soft round spot, unless another is given.</summary>
    public Texture Texture { get; init; } = StockTextures.SoftSpot;

    public bool Additive { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Length over width, for particles that do not simply face the camera.</summary>
    public float Stretch { get; init; } = 1f;

    public bool Loop { get; init; } = true;

    /// <summary>How long it emits, or one turn of its loop.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Particles at the start of each turn.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 128;

    /// <summary>Degrees that a particle may stray from the object's forward axis; 180 is every way.</summary>
    public float Cone { get; init; } = 15f;

    /// <summary>Half the size of the box that particles start in.</summary>
    public Vector3 Extents { get; init; }

    /// <summary>Whether particles move with their object, as a flame does, or stay behind, as smoke does.</summary>
    public bool Local { get; init; }

    /// <summary>The share of the emitter's velocity that particles left behind start with.</summary>
    public float InheritVelocity { get; init; }

    public Spread Lifetime { get; init; } = 1f;

    public Spread Speed { get; init; } = 1f;

    public Spread Size { get; init; } = 1f;

    /// <summary>The size at the end of life, over the size at its start.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Units a second squared, downwards; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Tints passed through at even steps over a particle's life. They multiply its start colour.</summary>
    public Color[] OverLife { get; init; } = [Color.White, new(1f, 1f, 1f, 0f)];

    /// <summary>Each particle takes one of these tints at random.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Runs on while the game is paused or slowed.</summary>
    public bool RealTime { get; init; }

    internal Color TintAt(float age)
    {
        var place = age * (OverLife.Length - 1);
        var step = Math.Min((int)place, OverLife.Length - 1);
        return Color.Lerp(OverLife[step], OverLife[Math.Min(step + 1, OverLife.Length - 1)], place - step);
    }
}
