/*
 * Drives sound sources through a playtest and checks them from three sides. The first test counts
 * frames until a source falls silent and never lets its clip be rendered. The second installs a
 * mixer as the output and reads the peaks that reach it. The third holds back the making of a clip
 * to show that the spectrum is answered meanwhile.
 */
namespace Torvane.Tests;

/// <summary>
/// Sound sources: their clocks without speakers, their volume, mute and place, and the spectrum they report.
/// </summary>
public sealed class SoundSourceTests
{
    [Fact]
    public void Clocks_keep_time_without_speakers_and_make_no_samples() => Play.Engine(game =>
    {
        var made = false;
        var clip = new SoundClip("Gear", 2f, () =>
        {
            made = true;
            return new Signal(2f);
        });
        var source = NewSource(clip);
        // Stops game time, so the frame counts below show that the sources' clocks do not depend
        // on it.
        GameTime.Scale = 0f;

        (source.Time, source.Pitch) = (1f, 2f);
        // From 1 s into a 2 s clip at pitch 2, half a second is left, which is about 30 frames.
        source.Play();
        Assert.InRange(FramesUntilSilent(game, source), 30, 31);

        // Starts again from the beginning: 30 frames here and about 30 after the two pauses make
        // the clip's full second at pitch 2. Neither five-second pause may use any of it up.
        source.Play();
        game.Frames(30);
        source.Pause();
        Assert.False(source.IsPlaying);
        game.Seconds(5f);
        source.Play();
        SoundListener.Paused = true;
        game.Seconds(5f);
        SoundListener.Paused = false;
        Assert.InRange(FramesUntilSilent(game, source), 30, 31);

        source.Loop = true;
        // A one-shot ends after one pass of about 60 frames although the source is set to loop.
        source.PlayOneShot(clip);
        Assert.InRange(FramesUntilSilent(game, source), 60, 61);
        source.Play();
        game.Seconds(5f);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.False(made);
    });

    [Fact]
    public void The_speakers_follow_volume_mute_and_place() => Play.Engine(game =>
    {
        var mixer = Mixer.Output = new Mixer();
        var clip = new SoundClip("Tone", 1f, () => Oscillator.Sine(1f, 440f).Amplify(0.2f));
        clip.Prepare().Wait();
        var source = NewSource(clip);
        (source.Loop, source.Volume) = (true, 2f);
        source.Play();
        // The clip's amplitude of 0.2 times the volume of 2.
        Assert.Equal(0.4f, Heard().X, 0.01f);

        SoundListener.Volume = 0.5f;
        Assert.Equal(0.2f, Heard().Y, 0.01f);
        source.Mute = true;
        Assert.Equal(Vector2.Zero, Heard());

        SoundListener.Volume = 1f;
        new SceneObject("Ears").With(new SoundListener()).Spawn();
        // The looping source is still muted, so only this clip is heard.
        SoundSource.PlayAt(clip, Vector3.UnitX * 30f);
        var fromTheRight = Heard();
        Assert.Equal(0.1f, fromTheRight.Y, 0.01f);
        Assert.True(fromTheRight.X < fromTheRight.Y / 2f);

        Vector2 Heard()
        {
            game.Frames();
            // Only the last 1000 samples count, so the start of the block, where a change may
            // still be fading in, is left out. The maximum is taken for each channel on its own.
            var block = new Vector2[Signal.SamplesIn(0.2f)];
            mixer.Fill(block);
            return block[^1000..].Aggregate(Vector2.Max);
        }
    });

    [Fact]
    public void The_spectrum_peaks_at_the_pitch_that_is_heard_and_never_waits_for_the_clip() => Play.Engine(game =>
    {
        using var made = new ManualResetEventSlim();
        var bands = new float[128];
        var clip = new SoundClip("Tone", 1f, () =>
        {
            made.Wait();
            // This pitch is band 10 of a 256-sample transform; the source's pitch of 2 moves it to
            // band 20.
            return Oscillator.Sine(1f, 10f * Signal.SampleRate / 256f);
        });
        var source = NewSource(clip);
        (source.Pitch, source.Volume) = (2f, 0.5f);
        source.Play();
        source.GetSpectrum(bands);
        Assert.Equal(0f, bands.Sum());

        made.Set();
        // The clip is made outside the frame loop, so the wait goes by real time.
        game.UntilInRealTime(() => clip.Prepare().IsCompleted);
        source.GetSpectrum(bands);
        Assert.Equal(0.25f, bands[20], 0.01f);
        Assert.Equal(0.5f, bands.Sum(), 0.02f);

        source.Stop();
        source.GetSpectrum(bands);
        Assert.Equal(0f, bands.Sum());
    });

    private static SoundSource NewSource(SoundClip clip) =>
        new SceneObject("Speaker").Spawn().Add(new SoundSource { Clip = clip });

    private static int FramesUntilSilent(Playtest game, SoundSource source)
    {
        var frames = 0;
        // The cap turns a source that never stops into a failed range instead of a hang.
        for (; source.IsPlaying && frames < 1000; frames++)
            game.Frames();
        return frames;
    }
}
