/*
 * Renders the game's sound clips and measures the samples. One test gathers the clips of the banks
 * by reflection and checks the level, balance and ends of each recording. The other plays the
 * listed loops through a real mixer, borrowing the helpers of MixerTests, and compares the samples
 * around the join with those before it.
 */
namespace Torvane.Tests;

/// <summary>
/// The game's made sounds: audible without clipping, silent at their ends, and loops that join cleanly.
/// </summary>
public sealed class GameSoundTests
{
    /// <summary>
    /// A new clip property in one of these banks is tested without a change here, but a new bank
    /// has to be added.
    /// </summary>
    private static readonly Type[] Banks =
    [
        typeof(CueSounds), typeof(EngineSounds), typeof(CarSounds), typeof(ImpactSounds), typeof(SirenSounds),
        typeof(RaceSounds), typeof(MusicTracks),
    ];

    private static readonly SoundClip[] Loops =
    [
        CueSounds.CoinsGet[3], EngineSounds.Idle[0], EngineSounds.Ambient, .. EngineSounds.Accel3, CarSounds.Skid,
        CarSounds.Gravel, CarSounds.Exterior, CarSounds.NitroLoop, SirenSounds.Wail, SirenSounds.Yelp,
        .. MusicTracks.Menu, .. MusicTracks.Level,
    ];

    [Fact]
    public async Task Every_sound_is_audible_below_full_scale_and_silent_at_both_ends()
    {
        // A property may hold one clip or an array of them; a value of another type fails the
        // cast.
        var clips = Banks.SelectMany(bank => bank.GetProperties()).Select(property => property.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]).ToArray();
        var recordings = await Task.WhenAll(clips.Select(clip => clip.Prepare()));

        Assert.All(clips.Zip(recordings), made =>
        {
            var (clip, sound) = (made.First, made.Second.Left);
            Assert.True(sound.Seconds >= clip.Length);
            Assert.InRange(sound.Peak(), 0.05f, 0.95f);
            // A mean far from zero would be a constant offset, which uses up headroom.
            Assert.InRange(sound.Samples.Average(), -0.005f, 0.005f);
            Assert.InRange(MathF.Abs(sound.Samples[0]) + MathF.Abs(sound.Samples[^1]), 0f, 0.002f);
        });
    }

    [Fact]
    public async Task No_loop_clicks_or_drops_out_at_its_join()
    {
        await Task.WhenAll(Loops.Select(clip => clip.Prepare()));

        Assert.All(Loops, clip =>
        {
            const float Lead = 0.5f;
            // Starts half a second before the clip's end and pulls one second, so the join falls
            // in the middle.
            var heard = MixerTests.Pull(
                MixerTests.MixerOf(new Voice(clip, clip.Length - Lead) { Loop = true }), 2 * Lead);
            var join = Signal.SamplesIn(Lead);
            // Six samples straddle the join, three on either side.
            var (before, across) = (heard[..(join - 3)], heard[(join - 3)..(join + 3)]);

            Assert.True(MixerTests.LargestStep(across) <= MixerTests.LargestStep(before));
            Assert.True(Loudness(heard[join..(join + Signal.SamplesIn(0.05f))]) > Loudness(before) / 2f);
        });
    }

    /// <summary>
    /// The root mean square, so that positive and negative samples do not cancel out.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
