/*
 * Pulls samples straight out of a mixer, with no speakers, and judges them by peak, last sound and
 * largest step between neighbours. ToneVoice makes a prepared one-second sine, MixerOf puts voices
 * into a fresh mixer, and Pull renders the next stretch of it. Successive pulls from one mixer
 * continue each other, which the silence test relies on.
 */
namespace Torvane.Tests;

/// <summary>The mixer: many voices without clipping, pitch and loops, and silence without a click.</summary>
public sealed class MixerTests
{
    [Fact]
    public void Many_loud_voices_never_clip_and_a_quiet_one_is_left_alone()
    {
        // The gains add up to 21.6, far over full scale, yet the peak has to stay near 0.95.
        var loud = Pull(MixerOf([.. Enumerable.Range(1, 12).Select(i => ToneVoice(110f * i, gain: 1.8f))]), 0.2f);
        var quiet = Pull(MixerOf(ToneVoice(440f, gain: 0.5f)), 0.2f);

        Assert.InRange(loud.Max(MathF.Abs), 0.9f, 0.951f);
        Assert.Equal(0.5f, quiet.Max(MathF.Abs), 0.005f);
    }

    [Fact]
    public void Pitch_shortens_a_voice_and_a_loop_outlasts_its_clip()
    {
        var (fast, looping) = (ToneVoice(440f), ToneVoice(440f));
        (fast.Pitch, looping.Loop) = (2f, true);

        // One second of tone at pitch 2 lasts half a second, so the last sample that is not zero
        // should lie there.
        var lastHeard = Array.FindLastIndex(Pull(MixerOf(fast), 1f), sample => sample != 0f);
        var looped = Pull(MixerOf(looping), 3f);

        Assert.Equal(0.5f, lastHeard * Signal.SampleSeconds, 0.001f);
        Assert.True(looped[^200..].Max() > 0.45f);
        Assert.True(LargestStep(looped) < 0.035f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause the voice")]
    [InlineData("pause the mixer")]
    public void Falling_silent_does_not_click(string how)
    {
        var voice = ToneVoice(100f);
        var mixer = MixerOf(voice);
        // 0.1025 s of 100 Hz is 10.25 periods, which leaves the tone near its peak of 0.5, where a
        // sudden cut would make the largest step.
        var upToACrest = Pull(mixer, 0.1025f);

        (voice.Stopped, voice.Paused, mixer.Paused) =
            (how == "stop", how == "pause the voice", how == "pause the mixer");
        var after = Pull(mixer, 0.2f);

        // The two pulls are joined so that the step from one to the other is measured as well.
        Assert.True(LargestStep([.. upToACrest, .. after]) < 0.01f);
        Assert.Equal(0f, after[^2000..].Max(MathF.Abs));
    }

    internal static float[] Pull(Mixer mixer, float seconds)
    {
        var block = new Vector2[Signal.SamplesIn(seconds)];
        mixer.Fill(block);
        return Array.ConvertAll(block, sample => sample.X);
    }

    internal static Mixer MixerOf(params Voice[] voices)
    {
        var mixer = new Mixer();
        Array.ForEach(voices, mixer.Add);
        return mixer;
    }

    /// <summary>
    /// Needs at least two samples, since Max throws when there are no pairs.
    /// </summary>
    internal static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();

    private static Voice ToneVoice(float pitch, float gain = 0.5f)
    {
        var clip = new SoundClip("Tone", 1f, () => Oscillator.Sine(1f, pitch));
        clip.Prepare().Wait();
        return new Voice(clip) { Gain = new Vector2(gain) };
    }
}
