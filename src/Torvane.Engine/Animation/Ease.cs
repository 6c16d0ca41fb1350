using System;

namespace Torvane.Engine.Animation;

/// <summary>How a movement spreads over its time. "In" starts gently, "out" ends gently, "back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    InOutElastic,

    /// <summary>To the end value and back to the start.</summary>
    ThereAndBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is covered at a share of the time, 0..1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1f => ease == Ease.ThereAndBack ? 0f : 1f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - Ease.InQuad.At(1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.At(1f - t),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau * 3f),
        Ease.InOutElastic => t < 0.5f
            ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * MathF.Tau / 4.5f)
            : 0.5f * MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * MathF.Tau / 4.5f) + 1f,
        Ease.ThereAndBack => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau),
        _ => t,
    };
}
