using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Driving;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>A car on the level's progress bar: a dot on the track and, in knockouts, a small car over it.</summary>
public sealed class ProgressMarker : Component
{
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.1f;

    public required Image Dot { get; init; }
    public required Image Plane { get; init; }

    /// <summary>The car that the marker follows; none once that is knocked out.</summary>
    public CarControl? Car { get; set; }

    /// <summary>Swaps the dot for the small car, on a lane of its own so that no car hides another.</summary>
    public void ShowAsCar(Sprite sprite, float height)
    {
        (Plane.Sprite, Plane.Color, Plane.Enabled) = (sprite, Dot.Color, true);
        Plane.Rect.AnchoredPosition += new Vector2(0, height);
    }

    public IEnumerable<Wait> BlinkOut()
    {
        for (var i = 0; i <= Blinks * 2; i++)
        {
            Dot.Enabled = i % 2 == 1;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
