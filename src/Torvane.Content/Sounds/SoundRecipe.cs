using System;
using System.Linq;
using System.Runtime.CompilerServices;
using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds;

/// <summary>Turns a recipe into a clip with a set peak and clean ends. The clip is named after its property.</summary>
internal static class SoundRecipe
{
    private const float RumbleCutoff = 25f; // hertz
    private const float SeamSeconds = 0.05f;

    /// <summary>A sound that starts at once and dies away within its length.</summary>
    public static SoundClip Once(float seconds, float peak, Func<float, Signal> make, [CallerMemberName] string name =
        "")
        => new(name, seconds, () => new Signal(seconds).Add(make(seconds))
            .HighPass(RumbleCutoff).Fade(0.0005f, seconds * 0.2f).Normalize(peak));

    /// <summary>
    /// A sound that loops or leads into another: its end is cross-faded with what comes next. A tone in a loop must
    /// make a whole number of cycles in <paramref name="seconds"/>.
    /// </summary>
    public static SoundClip Joined(
        float seconds, float peak, Func<float, Signal> make, [CallerMemberName] string name = "")
        => new(name, seconds, () => make(seconds + SeamSeconds)
            .HighPass(RumbleCutoff).Fade(SeamSeconds, SeamSeconds).Normalize(peak));

    /// <summary>Several takes of one sound; the recipe is told which take it is making.</summary>
    public static SoundClip[] Takes(int count, Func<int, string, SoundClip> make, [CallerMemberName] string name = "")
        => [.. Enumerable.Range(0, count).Select(take => make(take, $"{name}{take}"))];
}
