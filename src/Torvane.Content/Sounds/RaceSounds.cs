using Torvane.Engine.Audio;

using static Torvane.Content.Sounds.Foley;
using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>The signals of a run: the start countdown and the bomb of the timed modes.</summary>
public static class RaceSounds
{
    public static SoundClip CountdownTick { get; } =
        Once(0.45f, 0.36f, s => Jingle(s, Instruments.Beep, 0.2f, "A4+A5"));

    public static SoundClip BombTick { get; } =
        Once(0.16f, 0.24f, s => Jingle(s, Instruments.Beep, 0.06f, "B6").Add(Burst(2600f, 0.004f)));

    public static SoundClip BombExplosion { get; } = Once(3f, 0.9f, s => Blast(s, 9).Add(Thump(34f, 0.4f), 0.5f));
}
