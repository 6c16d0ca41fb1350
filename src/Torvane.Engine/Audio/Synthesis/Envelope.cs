using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>The usual contours of loudness and pitch. Times are in seconds.</summary>
public static class Envelope
{
    /// <summary>Something struck: up at once, then down to about a third in each <paramref name="decay"/>.</summary>
    public static Contour Pluck(float decay, float attack = 0.002f) =>
        time => MathF.Min(time / attack, 1f) * MathF.Exp(-time / decay);

    /// <summary>Starts at one value and closes in on another, fast at first.</summary>
    public static Contour Settle(float from, float to, float decay) =>
        time => to + (from - to) * MathF.Exp(-time / decay);

    /// <summary>Rises smoothly to 1 at <paramref name="peak"/> and is back at 0 at <paramref name="end"/>.</summary>
    public static Contour Swell(float peak, float end)
    {
        var line = Through((0f, 0f), (peak, 1f), (end, 0f));
        return time => line(time) * line(time);
    }

    /// <summary>Swings around a value, <paramref name="rate"/> times a second.</summary>
    public static Contour Wobble(float centre, float depth, float rate) =>
        time => centre + depth * MathF.Sin(MathF.Tau * rate * time);

    /// <summary>Straight lines between points in time order; level before the first and after the last.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, MathF.Max(time - from.Time, 0f) / (to.Time - from.Time));
        }

        return points[^1].Value;
    };
}
