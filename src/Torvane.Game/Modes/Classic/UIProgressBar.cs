/*
 * Moves the filler's width part of the way to its goal each frame, so goal_value can be set at any
 * time without a jump. The background is measured once, in OnStart.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Modes.Classic;

/// <summary>A bar whose filler eases toward a share of its background.</summary>
public sealed class UIProgressBar : Component
{
    private const float Inset = 4;

    public required UiRect filler { get; init; }
    public required UiRect background { get; init; }
    public float progress_bar_speed { get; init; } = 10f;

    /// <summary>The share to show, from 0 to 1.</summary>
    public float goal_value { get; set; }

    public float maximum_size { get; private set; }

    protected override void OnStart() => maximum_size = background.Width;

    protected override void OnFrame()
    {
        var width = filler.Width;
        var goal = goal_value * maximum_size - Inset;
        // With a background of 200, goal_value 0.5 aims at 96, and the width never passes 196.
        filler.Width = MathF.Min(
            width + (goal - width) * Scalar.Clamp01(GameTime.Delta * progress_bar_speed), maximum_size - Inset);
    }
}
