/*
 * Builds the crash and scrape clips by layering Foley signals in recipes that Takes runs three
 * times, with take 0, 1 and 2. The take number shifts the pitches and seeds the noise, so the
 * takes differ yet come out the same each time they are made. Once then trims, fades and scales
 * each mix to its peak. Props that bounce go through Bouncing, which repeats a single hit.
 */
using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

using static Torvane.Content.Sounds.Foley;
using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>Crashes, scrapes, and the props that a car knocks over. Each comes in three takes.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// Also the seed offset in Scratch: its second layer of air uses seeds 3 to 5 where the first
    /// uses 0 to 2, so the two never share the same noise.
    /// </summary>
    private const int Count = 3;

    /// <summary>
    /// Drive distorts only what was added before it. The shards join after it, 0.05 s in, and so
    /// stay clear of the distortion.
    /// </summary>
    public static SoundClip[] HeadOn { get; } = Takes(Count, (take, name) => Once(1.1f, 0.75f, s =>
        Crackle(s, 260, 900f + take * 200f, take).Shape(Envelope.Pluck(0.14f))
            .Add(Thump(52f + take * 7f, 0.09f))
            .Add(Burst(1100f, 0.07f, take), 0.9f)
            .Add(Clang(190f + take * 47f, 0.09f), 0.55f)
            .Drive(2.6f)
            .Add(Shards(0.9f, 3000f, take), 0.28f, 0.05f)
            .Reverb(0.12f, 0.6f), name));

    public static SoundClip[] Scratch { get; } = Takes(Count, (take, name) => Once(1.2f, 0.5f, s =>
        Air(s, Envelope.Wobble(2100f + take * 350f, 160f, 9f), 12f, take)
            .Add(Air(s, Envelope.Through((0f, 1300f), (s, 850f)), 9f, take + Count), 0.8f)
            .Add(Crackle(s, 320, 3000f, take), 0.8f)
            .Add(Clang(310f + take * 40f, 0.06f), 0.7f)
            .Drive(2f).Shape(Envelope.Pluck(0.55f)), name));

    /// <summary>Signs, poles and barrels.</summary>
    public static SoundClip[] Metal { get; } = Takes(Count, (take, name) => Once(0.9f, 0.7f, s =>
        Bouncing(s, Clang(260f + take * 85f, 0.11f).Add(Burst(2400f, 0.012f, take), 0.7f), 0.26f), name));

    /// <summary>Crates, fences and barriers.</summary>
    public static SoundClip[] Wood { get; } = Takes(Count, (take, name) => Once(0.6f, 0.7f, s =>
        Bouncing(s, Ring(210f + take * 45f, 0.03f, 2.3f, 3.7f).Add(Burst(1400f, 0.02f, take)), 0.15f)
            .Add(Crackle(s, 50, 1900f, take).Shape(Envelope.Pluck(0.12f)), 0.8f), name));

    /// <summary>Cones and bins.</summary>
    public static SoundClip[] Plastic { get; } = Takes(Count, (take, name) => Once(0.5f, 0.65f, s =>
        Bouncing(s, Thump(170f + take * 35f, 0.028f).Add(Burst(950f, 0.014f, take), 0.8f), 0.17f), name));

    /// <summary>
    /// The gaps shrink as the hits fade: a first bounce at 0.26 s puts the second at 0.429 s, only
    /// 0.169 s later. Add writes into its receiver, so the mix starts from an empty signal and
    /// leaves the hit unchanged for its repeats.
    /// </summary>
    private static Signal Bouncing(float seconds, Signal hit, float firstBounce) =>
        new Signal(seconds).Add(hit).Add(hit, 0.3f, firstBounce).Add(hit, 0.12f, firstBounce * 1.65f);
}
