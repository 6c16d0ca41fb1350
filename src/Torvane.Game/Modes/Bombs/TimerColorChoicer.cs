/*
 * Maps the seconds left to a colour with inclusive limits, the lower tested first: by default 15
 * gives CriticalColor, 15.5 and 30 give AlarmColor, and 30.5 gives MainColor.
 */
using Torvane.Engine.Maths;

namespace Torvane.Game.Modes.Bombs;

/// <summary>Picks a countdown's colour by the seconds that are left.</summary>
public sealed class TimerColorChoicer
{
    public int CriticalTime { get; init; } = 15;
    public int AlarmTime { get; init; } = 30;
    public Color MainColor { get; init; } = new(0f, 1f, 1f);
    public Color CriticalColor { get; init; } = new(1f, 0.14f, 0f);
    public Color AlarmColor { get; init; } = new(1f, 0.78f, 0f);

    public Color GetColor(float time) =>
        time <= CriticalTime ? CriticalColor : time <= AlarmTime ? AlarmColor : MainColor;
}
