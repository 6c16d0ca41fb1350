using System;

namespace Torvane.Game.Modes.Racing;

/// <summary>
/// The zones of the launch: a yellow window, and a green zone in its middle that widens with the car's speed.
/// </summary>
public sealed class ColorZoneController(ColorZoneRPMRange window, int speed)
{
    /// <summary>Where the engine speed stands as the countdown ends.</summary>
    public enum ColorZone
    {
        Green = 0,
        Yellow = 1,
        Empty = 2,
    }

    public ColorZoneRPMRange ColorZoneRpmRange => window;

    /// <summary>(speed + 20) percent of the window, centred in it.</summary>
    public ColorZoneRPMRange GreenColorRange
    {
        get
        {
            var width = MathF.Abs(window.StartRPM - window.EndRPM);
            var green = width * 0.01f * (speed + 20);
            var start = window.StartRPM + width / 2f - green / 2f;
            return new ColorZoneRPMRange(start, start + green);
        }
    }

    public ColorZone GetColorZone(float rpm) =>
        GreenColorRange.InRange(rpm) ? ColorZone.Green : window.InRange(rpm) ? ColorZone.Yellow : ColorZone.Empty;
}
