/*
 * Runs one routine per enabled counter that writes the number and steps it toward GemsCnt, with
 * the step size left to StepFor. Setting GemsCnt is enough to start a roll.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>A number on the HUD that rolls toward its value in quick steps.</summary>
public abstract class RollingCounter : Component
{
    private const float TickSeconds = 0.025f;
    private const float CharacterWidth = 65; // canvas units
    private const float SpareWidth = 100;

    private Routine? _drawing;

    public required Label Text { get; init; }

    /// <summary>The value that the counter moves to.</summary>
    public int GemsCnt { get; set; }

    public virtual void StartDraw()
    {
        StopDraw();
        _drawing = StartRoutine(Draw());
    }

    public void StopDraw() => _drawing?.Stop();

    protected abstract int StepFor(int difference);

    protected override void OnEnabled() => StartDraw();

    private IEnumerable<Wait> Draw()
    {
        yield return Wait.FrameEnd;
        // Read only at the frame's end, so a value set while the counter is being enabled appears
        // at once, without rolling.
        var shown = GemsCnt;
        // One wait serves every pause, as its condition reads the current value of shown.
        var change = Wait.Until(() => GemsCnt != shown);
        while (true)
        {
            Text.Text = $"{shown}";
            // Three characters give 65 * 3 + 100 = 295.
            Text.Rect.Width = CharacterWidth * Text.Text.Length + SpareWidth;
            yield return GemsCnt == shown ? change : Wait.RealSeconds(TickSeconds);
            shown += Math.Sign(GemsCnt - shown) * StepFor(Math.Abs(GemsCnt - shown));
        }
    }
}
