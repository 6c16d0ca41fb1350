using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Motion;

/// <summary>Swings a value of its element out and back once. A second swing during the first is ignored.</summary>
public abstract class ElementSwing : Component
{
    private Routine? _swinging;

    /// <param name="apply">Is given the swing's reach, 0 at both ends and 1 in the middle.</param>
    protected void Swing(float seconds, Action<float> apply)
    {
        if (_swinging is not { IsRunning: true })
            _swinging = StartRoutine(Run(seconds, apply));
    }

    private static IEnumerable<Wait> Run(float seconds, Action<float> apply)
    {
        for (var start = GameTime.Time; GameTime.Time - start < seconds;)
        {
            apply(MathF.Sin(MathF.PI * (GameTime.Time - start) / seconds));
            yield return Wait.Frame;
        }

        apply(0);
    }
}
