/*
 * Moves highlights rightwards each frame and wraps them to the start; EnableEffect and
 * DisableEffect switch the component and its highlights together, so that none is left showing but
 * still.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Modes;

/// <summary>Runs highlights along a mode button's bar while it is enabled.</summary>
public sealed class GameModeButtonBarAnimator : Component
{
    private const float EffectStart = -60f;
    private const float EffectEnd = 460f;
    private const float EffectSpeed = 200f; // canvas units per second

    public required IReadOnlyList<SceneObject> Eff { get; init; }

    public void EnableEffect()
    {
        Enabled = true;
        foreach (var highlight in Eff)
            highlight.SetActive(true);
    }

    public void DisableEffect()
    {
        Enabled = false;
        foreach (var highlight in Eff)
            highlight.SetActive(false);
    }

    protected override void OnFrame()
    {
        foreach (var highlight in Eff)
        {
            var place = highlight.LocalPosition with { X = highlight.LocalPosition.X + GameTime.Delta * EffectSpeed };
            // Past 460 a highlight restarts at -60 with Y and Z zeroed and any overshoot dropped;
            // the 520 units take about 2.6 seconds at 200 per second.
            highlight.LocalPosition = place.X > EffectEnd ? new Vector3(EffectStart, 0f, 0f) : place;
        }
    }
}
