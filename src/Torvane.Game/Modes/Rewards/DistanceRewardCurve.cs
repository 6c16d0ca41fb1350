using System;

namespace Torvane.Game.Modes.Rewards;

/// <summary>The gems that a distance is worth: a little more than in proportion, in whole hundreds.</summary>
internal static class DistanceRewardCurve
{
    public const float PlainFactor = 100f;
    public const float RescueFactor = 140f;

    private const float Exponent = 1.2f;
    private const int Step = 100; // gems

    public static int Raw(int metres, float factor) => (int)(factor * MathF.Pow(Math.Max(metres, 0) / 1000f, Exponent));

    public static int Rounded(int metres, float factor) => (int)Math.Round(Raw(metres, factor) / (float)Step) * Step;
}
