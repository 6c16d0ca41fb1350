using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

using static Torvane.Content.Sounds.Foley;
using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>What a car sounds like apart from its engine: tyres, brakes, wind, nitro and horn.</summary>
public static class CarSounds
{
    private static readonly (float Low, float High)[] HornPitches = [(520f, 650f), (580f, 695f), (470f, 595f)];

    public static SoundClip CreakBrake { get; } = Once(1.3f, 0.16f, s =>
        Squeal(s, Envelope.Through((0f, 1350f), (s, 1120f))).Fade(0.12f, 0.6f));

    public static SoundClip DeaccelTires { get; } = Once(0.7f, 0.3f, s =>
        Squeal(s, Envelope.Through((0f, 950f), (s, 720f))).Fade(0.04f, 0.5f));

    /// <summary>Loops.</summary>
    public static SoundClip Skid { get; } = Joined(2f, 0.24f, s => Squeal(s, _ => 860f));

    /// <summary>Loops.</summary>
    public static SoundClip Gravel { get; } =
        Joined(2f, 0.8f, s => Crackle(s, 900, 1700f, 2).Add(Rumble(s, _ => 260f), 0.7f));

    /// <summary>Wind and road noise around the player's car. Loops.</summary>
    public static SoundClip Exterior { get; } = Joined(5f, 0.07f, s =>
        Rumble(s, _ => 240f).Add(Air(s, Envelope.Wobble(620f, 170f, 0.2f), 0.9f, 2), 0.45f));

    public static SoundClip ExhaustPop { get; } = Once(0.22f, 0.4f, s =>
        new Signal(s).Add(Thump(65f, 0.025f)).Add(Burst(520f, 0.018f)).Drive(3f).Reverb(0.15f, 0.2f));

    public static SoundClip NitroStart { get; } = Joined(0.7f, 0.5f, s => Jet(s).Amplify(0.55f)
        .Add(Thump(55f, 0.13f), 0.8f, 0.03f)
        .Add(Air(s, Envelope.Settle(500f, 4200f, 0.2f), 2f, 5).Shape(Envelope.Swell(0.12f, s))));

    public static SoundClip NitroLoop { get; } = Joined(2f, 0.27f, Jet);

    public static SoundClip NitroEnd { get; } = Once(0.6f, 0.28f, s =>
        Air(s, Envelope.Settle(4200f, 900f, 0.2f), 2f).Shape(Envelope.Wobble(0.7f, 0.3f, 24f))
            .Add(Jet(s), 0.6f).Shape(Envelope.Pluck(0.18f)));

    public static SoundClip NitroAdd { get; } = Once(0.5f, 0.2f, s => Jingle(s, Instruments.Pluck, 0.05f, "A4 E5 A5 E6")
        .Add(Air(s, Envelope.Settle(1500f, 5000f, 0.2f)).Shape(Envelope.Swell(0.15f, s)), 0.5f));

    public static SoundClip Explosion { get; } =
        Once(2.4f, 0.85f, s => Blast(s, 1).Add(Shards(1.3f, 2800f, 1), 0.25f, 0.1f).Add(Clang(170f, 0.15f), 0.25f));

    public static SoundClip PointScore { get; } =
        Once(0.3f, 0.2f, s => Jingle(s, Instruments.Marimba, 0.05f, "E5 A5 -"));

    public static SoundClip Gate { get; } = Once(1f, 0.55f, s => Jingle(s, Instruments.Bell, 0.07f, "A5 C6 E6 A6 - -")
        .Add(Air(0.5f, Envelope.Settle(2600f, 500f, 0.2f)).Shape(Envelope.Swell(0.08f, 0.5f)), 0.6f));

    /// <summary>
    /// Long enough to be held; traffic plays them lower the longer the vehicle is, and well above volume 1.
    /// </summary>
    public static SoundClip[] Horns { get; } = Takes(HornPitches.Length, (take, name) => Once(2f, 0.14f, s =>
        Reed(s, HornPitches[take].Low).Add(Reed(s, HornPitches[take].High)).Boost(2300f, 2f).Drive(2f)
            .LowPass(4500f).Fade(0.015f, 0f), name));

    private static Signal Reed(float seconds, float pitch) =>
        Oscillator.Saw(seconds, Envelope.Settle(pitch * 0.9f, pitch, 0.02f));

    private static Signal Jet(float seconds) => Rumble(seconds, _ => 420f, 3)
        .Add(Air(seconds, _ => 1500f, 0.6f, 4), 0.6f).Add(Air(seconds, _ => 3100f, 25f, 6), 0.2f).Normalize();
}
