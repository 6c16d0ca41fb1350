/*
 * OnStart shuffles indices into the track list and, after a short silence, starts a routine that
 * cycles through them without end. Separately, OnFrame steers the pitch and volume of the same
 * source, so the choice of track and the fading do not wait for each other. The volume target
 * derives from the static music_volume, which GameSettings also writes when it applies the music
 * option.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Foundation.Sound;

/// <summary>Plays a scene's tracks in a shuffled order. In a level it winds down as the run ends.</summary>
public class Music : Component
{
    private const int ShuffleSwaps = 100;
    private const float SilenceBeforeMusic = 1f; // seconds
    private const float MinTrackSeconds = 1f;
    private const float PitchRate = 0.67f;
    private const float VolumeRate = 1.5f;
    private const float RecoverySpeedUp = 3.9f;
    private const float EndingPitch = 0.3f;
    private const float EndingVolume = 0.25f;

    private int[] _order = [];
    /// <summary>
    /// Null until Construct is called; the patterns in MusicTempo then fail to match, and the music
    /// plays at normal pitch and volume.
    /// </summary>
    private IMusicRun? _run;

    /// <summary>0 or 1, shared by the players of all scenes.</summary>
    public static float music_volume { get; set; } = 1f;

    public required IReadOnlyList<SoundClip> tracks { get; init; }

    /// <summary>Whether to play at all.</summary>
    public bool in_editor_music { get; init; } = true;

    public bool main_menu { get; init; }

    private SoundSource Source => field ??= Owner.Require<SoundSource>();

    /// <summary>Binds the run whose end slows the music.</summary>
    public void Construct(IMusicRun run) => _run = run;

    public virtual void SetMusicVolume(float value) => music_volume = value;

    /// <summary>
    /// Works as a switch only while the value is 0 or 1; it changes the shared volume but stores no
    /// preference.
    /// </summary>
    public virtual void ToggleMusic() => music_volume = 1f - music_volume;

    public virtual void MusicSwitch()
    {
        if (Source.IsPlaying)
            Source.Pause();
        else
            Source.Play();
    }

    protected override void OnStart()
    {
        _order = [.. Enumerable.Range(0, tracks.Count)];
        for (var swap = 0; swap < ShuffleSwaps; swap++)
        {
            var (a, b) = (Rng.Range(0, _order.Length), Rng.Range(0, _order.Length));
            (_order[a], _order[b]) = (_order[b], _order[a]);
        }

        if (in_editor_music)
            After(SilenceBeforeMusic, () => StartRoutine(PlayMusic()));
    }

    protected override void OnFrame()
    {
        // The key is ignored while a text input has the focus, so typing an M does not toggle the
        // music.
        if (Controls.Of(Key.M).WentDown && Find.ByType<TextInput>() is not { IsFocused: true })
            ToggleMusic();

        MusicTempo();
    }

    protected virtual IEnumerable<Wait> PlayMusic()
    {
        for (var current = 0; ; current = (current + 1) % _order.Length)
        {
            var track = Source.Clip = tracks[_order[current]];
            Source.Play();
            // The wait follows the clip's length, not the source's state, so a pause by
            // MusicSwitch does not hold back the next track. The lower bound keeps a very short
            // clip from making the loop race.
            yield return Wait.Seconds(MathF.Max(track.Length, MinTrackSeconds));
        }
    }

    protected virtual void MusicTempo()
    {
        if (main_menu)
        {
            Source.Volume = music_volume;
            return;
        }

        if (_run is { IsEnding: true })
            Ease(EndingPitch, music_volume * EndingVolume, 1f);
        else
            Ease(1f, music_volume, RecoverySpeedUp);

        // Runs after the easing above, so a dead player's music is pulled towards silence even
        // though the first step aimed higher.
        if (_run is { IsPlayerAlive: false })
            Ease(EndingPitch, 0f, 1f);
    }

    private void Ease(float pitch, float volume, float speedUp)
    {
        // Each call covers a fraction of the remaining gap, so the change is quick at first and
        // slows near the target.
        Source.Pitch = Scalar.Lerp(Source.Pitch, pitch, GameTime.PhysicsStep * PitchRate * speedUp);
        Source.Volume = Scalar.Lerp(Source.Volume, volume, GameTime.PhysicsStep * VolumeRate * speedUp);
    }
}
