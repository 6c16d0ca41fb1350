/*
 * Blends the drawn rate into a running average on every game frame, while a separate routine
 * writes that average to the label at a slower pace, so the digits stay readable.
 */
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Foundation.FrameRate;

/// <summary>Shows a smoothed frame rate in a label.</summary>
public sealed class Fps : Component
{
    private const float Smoothing = 0.1f; // share per frame
    private const float RefreshSeconds = 0.5f;

    private readonly DrawnFrameRate _rate = new();
    private float _average;

    public required Label Readout { get; init; }

    protected override void OnStart() => StartRoutine(Display());

    protected override void OnFrame()
    {
        _rate.Step();
        // The average starts at zero and climbs: at a steady 60 it goes 6, 11.4, 16.3.
        _average = Scalar.Lerp(_average, _rate.Value, Smoothing);
    }

    private IEnumerable<Wait> Display()
    {
        while (true)
        {
            Readout.Text = $"{_average:0.0}";
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
