using System;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Writes "current/target", with the current value capped at the target.</summary>
public sealed class ProgressRendererText : ProgressRenderer
{
    public required Label Progress { get; init; }

    public override void Show(int current, int target) => Progress.Text = $"{Math.Min(current, target)}/{target}";

    /// <summary>Each to one decimal at most, cut down and never rounded up.</summary>
    public override void Show(float current, float target) =>
        Progress.Text = FormattableString.Invariant($"{Tenths(MathF.Min(current, target))}/{Tenths(target)}");

    private static float Tenths(float value) => MathF.Floor(value * 10f) / 10f;
}
