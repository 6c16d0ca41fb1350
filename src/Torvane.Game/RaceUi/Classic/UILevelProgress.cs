/*
 * Turns a distance into the width of the filler and writes the figures beside it. OnStart measures
 * the full width and takes the level's length from the scene; UIDeathMenu then sets the texts and
 * runs ProgressBarLerp, which redraws the bar once per physics step. OnStart has to come first:
 * until then max_size is 0 and no distance gives the bar any width.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>The mileage bar of the classic statistics: a filler over the level's length and two text slots.</summary>
public sealed class UILevelProgress : Component
{
    private const float Inset = 6;

    public required Label progress_value_T { get; init; }

    /// <summary>Where this is missing, slot 2 falls back to slot 1.</summary>
    public Label? progress_value2_T { get; init; }

    public required UiRect progress_filler { get; init; }
    public required UiRect background { get; init; }

    public float MaxLevelDist { get; set; } = 31200f;
    public bool progress_bar_active { get; private set; }
    public float progress_current { get; private set; }
    public string value_current { get; private set; } = "";
    public float max_size { get; private set; }

    public static string Metres(float metres) =>
        $"<color=#FFCC00> {Scalar.RoundToInt(metres)} <size=33>m</size></color>";

    /// <summary>
    /// Scales in proportion: with a max_size of 500 and a level of 31200, a distance of 15600 gives
    /// 250. MaxLevelDist must not be zero, and a distance beyond it gives more than max_size, which
    /// ProgressBar cuts off.
    /// </summary>
    public float RemapValueToBar(float value) => max_size * 100f / MaxLevelDist * value * 0.01f;

    public void ProgressBar(bool state) => progress_bar_active = state;

    public void ProgressBar(float progress)
    {
        progress_bar_active = true;
        progress_filler.Width = MathF.Min(progress, max_size);
    }

    public void ProgressBarText(string text, bool append, int slot)
    {
        var label = slot == 2 && progress_value2_T is { } second ? second : progress_value_T;
        label.Text = append ? label.Text + text : text;
    }

    /// <summary>Eases the bar to a distance in so many seconds; once past the best, the best dims.</summary>
    public IEnumerable<Wait> ProgressBarLerp(float progress, float lerp_time, float value_old)
    {
        var step = GameTime.PhysicsStep;
        for (var i = 0; i < lerp_time / step; i++)
        {
            var t = Smooth(Scalar.Clamp01(Smooth(Scalar.Clamp01(i * step / lerp_time))));
            // Each step blends from the distance shown last, not from a fixed start, so the bar
            // runs ahead of the curve: at half time t is 0.5, and that one step covers half of
            // what remains.
            var shown = progress * t + progress_current * (1f - t);
            ProgressBar(RemapValueToBar(shown));
            progress_value_T.Text = Metres(shown);
            // A best of positive infinity is never passed, which is how a rescue job keeps this
            // slot empty.
            if (shown > value_old)
                ProgressBarText(UIDeathMenu.BestLine(value_old, UIDeathMenu.text_color_darkened), false, 2);
            yield return Wait.PhysicsStep;
            progress_current = shown;
        }
    }

    /// <summary>
    /// Expects 0..1 and keeps both ends and the middle in place, with gentle ends: 0.25 gives about
    /// 0.156. Callers clamp first, because the curve turns back outside that range.
    /// </summary>
    public static float Smooth(float x) => x * x * (3f - 2f * x);

    protected override void OnStart()
    {
        // A scene without this marker keeps the length already set.
        if (Find.ByName("ENDPOS") is { } end)
            MaxLevelDist = end.Position.Z;
        value_current = progress_value_T.Text;
        max_size = background.Width - Inset;
        ProgressBar(0f);
        progress_value_T.Text = Metres(0f);
    }
}
