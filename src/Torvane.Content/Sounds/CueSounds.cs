using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

using static Torvane.Content.Sounds.Foley;
using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>The short answers of the menus and windows.</summary>
public static class CueSounds
{
    public static SoundClip Scroll { get; } =
        Once(0.05f, 0.3f, _ => Ring(1900f, 0.006f, 1.6f).Add(Burst(3500f, 0.002f)));

    public static SoundClip Click { get; } = Once(0.11f, 0.36f, s => Oscillator
        .Sine(s, Envelope.Settle(520f, 940f, 0.012f)).Shape(Envelope.Pluck(0.022f)).Add(Burst(3200f, 0.003f), 0.35f));

    public static SoundClip ClickElectronik { get; } =
        Once(0.2f, 0.24f, s => Jingle(s, Instruments.Beep, 0.045f, "E6 A6 -"));

    public static SoundClip ClickDisabled { get; } =
        Once(0.2f, 0.32f, s => Jingle(s, Instruments.Marimba, 0.06f, "A3 F3"));

    public static SoundClip Hit { get; } = Once(0.45f, 0.6f, s => new Signal(s)
        .Add(Thump(75f, 0.07f)).Add(Burst(1500f, 0.025f), 0.7f).Drive(1.6f).Reverb(0.15f, 0.4f));

    public static SoundClip Swipe { get; } =
        Once(0.22f, 0.26f, s => Air(s, Envelope.Through((0f, 900f), (s, 4200f))).Shape(Envelope.Swell(0.07f, s)));

    public static SoundClip Whoosh { get; } = Once(0.42f, 0.34f, s =>
        Air(s, Envelope.Through((0f, 300f), (0.16f, 2100f), (s, 600f))).Shape(Envelope.Swell(0.15f, s)));

    public static SoundClip PointAppeared { get; } =
        Once(0.65f, 0.3f, s => Jingle(s, Instruments.Marimba, 0.05f, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6"));

    public static SoundClip PointSumAppeared { get; } = Once(0.9f, 0.42f, s =>
        Jingle(s, Instruments.Bell, 0.07f, "G5 C6+E6+G6 - - -").Add(Thump(110f, 0.05f), 0.5f, 0.07f));

    public static SoundClip Purchased { get; } =
        Once(0.95f, 0.45f, s => Jingle(s, Instruments.Bell, 0.08f, ". C6 G6+C7 - -")
        .Add(Burst(2400f, 0.015f), 0.6f).Add(Thump(140f, 0.03f), 0.5f).Add(Shards(0.4f, 3200f, 4), 0.3f, 0.1f));

    public static SoundClip GetReward { get; } = Once(1.3f, 0.38f, s =>
        Jingle(s, Instruments.Bell, 0.07f, "C5 E5 G5 C6 E6 G6+C7 - - - -")
            .Add(Jingle(s, Instruments.Brass, 0.07f, ". . . . . C4+G4+E5 - - - - -"), 0.45f));

    public static SoundClip Refuelled { get; } =
        Once(1.1f, 0.36f, s => Jingle(s, Instruments.Bell, 0.1f, ". . . . . . E6 -")
        .Add(Jingle(s, Bubble, 0.075f, "C4 F4 D4 G4 F4 A4 C5")));

    public static SoundClip ToGame { get; } = Once(1.4f, 0.55f, s =>
        Motor.Run(s, Envelope.Through((0f, 14f), (0.2f, 36f), (0.36f, 24f), (0.75f, 50f), (s, 42f)), _ => 1f)
            .Shape(Envelope.Through((0f, 0f), (0.05f, 0.8f), (0.8f, 1f), (s, 0f)))
            .Add(Air(s, Envelope.Through((0f, 400f), (s, 3500f))).Shape(Envelope.Swell(0.8f, s)), 0.4f));

    public static SoundClip Wrong { get; } =
        Once(0.5f, 0.8f, s => Jingle(s, Instruments.Brass, 0.07f, "Eb3+A3 . C3+F#3 - -"));

    public static SoundClip GasStationBell { get; } =
        Once(1.3f, 0.36f, s =>
            new Signal(s).Add(Ring(1480f, 0.2f, 2.32f, 4.25f)).Add(Ring(1480f, 0.3f, 2.32f), 1f, 0.17f));

    public static SoundClip PiggyBankBrokes { get; } = Once(1.3f, 0.6f, s => Shards(s, 2300f, 7)
        .Add(Burst(2200f, 0.04f)).Add(Thump(130f, 0.04f), 0.7f).Add(CoinShower(0.9f).Fade(0f, 0.5f), 0.5f, 0.2f));

    /// <summary>Three single gems, then the loop of a counter running.</summary>
    public static SoundClip[] CoinsGet { get; } =
    [
        Coin("A5 E6 -", "Coin0"),
        Coin("C6 G6 -", "Coin1"),
        Coin("D6 A6 -", "Coin2"),
        Joined(0.96f, 0.22f, CoinShower, "CoinLoop"),
    ];

    /// <summary>Fireworks: a rocket going up, then two bursts.</summary>
    public static SoundClip[] Salut { get; } =
    [
        Once(1.6f, 0.36f, s => Firework(s, 3, 0.45f).Add(Rocket(0.5f), 0.3f), "SalutRocket"),
        Once(1.2f, 0.32f, s => Firework(s, 5, 0f), "Salut1"),
        Once(1.2f, 0.32f, s => Firework(s, 8, 0f), "Salut2"),
    ];

    private static SoundClip Coin(string notes, string name) =>
        Once(0.36f, 0.5f, s => Jingle(s, Instruments.Bell, 0.05f, notes), name);

    private static Signal CoinShower(float seconds) =>
        Jingle(seconds, Instruments.Marimba, 0.06f, "E6 A6 G6 C7 E6 A6 G6 D7 E6 A6 G6 C7 E6 A6 G6 E7 E6");

    private static Signal Bubble(float pitch, float seconds) =>
        Oscillator.Sine(seconds, time => pitch * (1f + 9f * time)).Fade(0.005f, seconds * 0.8f);

    private static Signal Rocket(float seconds) =>
        Air(seconds, Envelope.Settle(900f, 2900f, 0.25f), 30f).Fade(0.03f, 0.2f);

    private static Signal Firework(float seconds, int seed, float at) => new Signal(seconds)
        .Add(Thump(60f + seed * 4f, 0.06f), 1f, at)
        .Add(Burst(500f + seed * 90f, 0.06f, seed), 0.9f, at)
        .Add(Crackle(0.9f, 70, 4000f, seed).Shape(Envelope.Swell(0.15f, 0.9f)), 0.6f, at + 0.12f)
        .Reverb(0.3f, 1f, 2f);
}
