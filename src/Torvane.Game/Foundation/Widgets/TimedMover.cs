/*
 * Each move runs as a routine of its own, which waits out the delay and then sets the local
 * position frame by frame from the elapsed share of the time.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Slides its object to a new local position at an even pace.</summary>
public sealed class TimedMover : Component
{
    public void Move(Vector3 target, float seconds, float delay) => StartRoutine(Slide(target, seconds, delay));

    private IEnumerable<Wait> Slide(Vector3 target, float seconds, float delay)
    {
        yield return Wait.Seconds(delay);
        // Read only after the delay, so the slide starts from where the object then stands.
        var (from, start) = (Owner.LocalPosition, GameTime.Time);
        while (GameTime.Time < start + seconds)
        {
            // Zero seconds skip the loop, so this never divides by zero.
            Owner.LocalPosition = Vector3.Lerp(from, target, (GameTime.Time - start) / seconds);
            yield return Wait.Frame;
        }

        Owner.LocalPosition = target;
    }
}
