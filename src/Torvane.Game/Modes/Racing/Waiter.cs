using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Settings;

namespace Torvane.Game.Modes.Racing;

/// <summary>The countdown at the start of a race.</summary>
public static class Waiter
{
    /// <summary>Shows the seconds one by one and then "Start", which is silent without a clip of its own.</summary>
    public static IEnumerable<Wait> Count(
        int seconds, SoundClip tick, SoundClip? start, ISoundedTextDisplayer displayer)
    {
        displayer.SetClip(tick);
        if (!GameSettings.IsSoundEnabled)
            displayer.Mute();
        for (var left = seconds; left > 0; left--)
        {
            displayer.Display($"{left}");
            yield return Wait.Seconds(1f);
        }

        if (start is null)
            displayer.Mute();
        else
            displayer.SetClip(start);
        displayer.Display("Start");
        Log.Info("end wait");
    }
}
