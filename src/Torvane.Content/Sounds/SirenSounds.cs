using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

using static Torvane.Content.Sounds.SoundRecipe;

namespace Torvane.Content.Sounds;

/// <summary>Police sirens.</summary>
public static class SirenSounds
{
    private const float Peak = 0.17f;

    /// <summary>The two calls that open a chase: a double whoop, and a rasping double blast.</summary>
    public static SoundClip[] Start { get; } =
    [
        Once(0.9f, Peak, s => Speaker(s, time => 520f + 2300f * (time % 0.42f)).Shape(Twice(0.42f)), "SirenWhoop"),
        Once(0.6f, Peak, s => Speaker(s, Envelope.Wobble(330f, 130f, 48f)).Shape(Twice(0.24f)), "SirenBlast"),
    ];

    /// <summary>The slow rise and fall of a chase. Loops.</summary>
    public static SoundClip Wail { get; } =
        Joined(3.2f, Peak, s => Speaker(s, Envelope.Wobble(950f, -330f, 1f / 3.2f)));

    /// <summary>The quick siren of the player's own light bar. Loops.</summary>
    public static SoundClip Yelp { get; } = Joined(2f, 0.26f, s => Speaker(s, Envelope.Wobble(1000f, 340f, 3f)));

    public static SoundClip End { get; } =
        Once(1.3f, Peak, s => Speaker(s, Envelope.Settle(1150f, 240f, 0.5f)).Fade(0.03f, 0.9f));

    private static Signal Speaker(float seconds, Contour pitch) =>
        Oscillator.Square(seconds, pitch).Boost(1500f, 1f).HighPass(350f).LowPass(3000f);

    private static Contour Twice(float each) => Envelope.Through(
        (0f, 0f), (0.02f, 1f), (each * 0.75f, 1f), (each * 0.85f, 0f), (each, 0f), (each + 0.02f, 1f),
        (each * 1.85f, 1f), (each * 2f, 0f));
}
