using System;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Widgets;

/// <summary>Writes the share of the target reached as a percentage.</summary>
public sealed class ProgressRendererPercent : ProgressRenderer
{
    public required Label Progress { get; init; }

    public override void Show(int current, int target) =>
        Progress.Text = FormattableString.Invariant($"{MathF.Min(Share(current, target), 1f) * 100f}%");

    // Timed goals send seconds; their share is the same whether counted whole or not.
    public override void Show(float current, float target) =>
        Progress.Text = FormattableString.Invariant($"{MathF.Floor(Share(current, target) * 100f)}%");
}
