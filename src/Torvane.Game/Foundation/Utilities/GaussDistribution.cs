using System;
using Torvane.Engine.Maths;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Draws from a normal distribution with the Box-Muller transform.</summary>
public sealed class GaussDistribution
{
    public float SampleGaussian(float mean, float stddev)
    {
        // A draw of exactly 1 would have no logarithm.
        var radiusDraw = MathF.Min(Rng.Value, MathF.BitDecrement(1f));
        var angleDraw = Rng.Value;
        return MathF.Sqrt(-2f * MathF.Log(1f - radiusDraw)) * MathF.Cos(MathF.Tau * (1f - angleDraw)) * stddev + mean;
    }
}
