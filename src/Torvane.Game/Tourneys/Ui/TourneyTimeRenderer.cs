using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>The time left on the day's board, redrawn every second; from the board's end it stands at zero.</summary>
public sealed class TourneyTimeRenderer : Component
{
    private const float Tick = 1f; // real seconds

    private float _startedAt;
    private TimeSpan _remainingTime = TimeSpan.FromDays(1);
    private bool _active;

    public required Label Timer { get; init; }

    public void TimerUpdate(TimeSpan remaining)
    {
        _startedAt = GameTime.RealTime;
        _remainingTime = remaining;
        Draw();
    }

    protected override void OnEnabled()
    {
        _active = true;
        StartRoutine(Ticking());
    }

    protected override void OnDisabled() => _active = false;

    private void Draw()
    {
        // An ended board has no time left, and a count up from its end would read as the next day's time.
        var left = _remainingTime - TimeSpan.FromSeconds(GameTime.RealTime - _startedAt);
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        Timer.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private IEnumerable<Wait> Ticking()
    {
        while (_active)
        {
            Draw();
            yield return Wait.RealSeconds(Tick);
            if (!Owner.ActiveInHierarchy)
                yield break;
        }
    }
}
