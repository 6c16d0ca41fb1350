using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It ignores the time scale.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 4f;

    private static readonly List<SoundSource> Sounding = [];

    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private float _startSeconds;
    private bool _paused;
    private bool _destroyWhenDone;

    /// <summary>What <see cref="Play"/> plays. Choosing another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    /// <summary>Never below 0; it may be above 1.</summary>
    public float Volume { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0f) : 0f; } = 1f;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, HighestPitch); } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound comes from the object's place, and so fades with distance and is panned.</summary>
    public bool Spatial { get; set; }

    /// <summary>A spatial sound is at full volume up to this distance.</summary>
    public float MinDistance { get; set; } = 15f;

    /// <summary>A spatial sound is silent from this distance on.</summary>
    public float MaxDistance { get; set; } = 250f;

    /// <summary>Whether the clip or a one-shot is running. A paused source is not playing.</summary>
    public bool IsPlaying => _playbacks.Count > 0 && !_paused;

    /// <summary>
    /// Seconds into the clip. Set on a silent source, it is where the next <see cref="Play"/> starts.
    /// </summary>
    public float Time
    {
        get => (float?)_main?.Seconds ?? _startSeconds;
        set
        {
            var running = _main is not null;
            StopMain();
            _startSeconds = value > 0f ? value : 0f;
            if (running)
                StartMain();
        }
    }

    /// <summary>Plays a clip once from a place in the scene, with no source to look after.</summary>
    public static void PlayAt(SoundClip clip, Vector3 place, float volume = 1f)
    {
        var speaker = new SceneObject("One shot audio") { Position = place };
        var source = speaker.Add(new SoundSource { Spatial = true, Volume = volume, _destroyWhenDone = true });
        speaker.Spawn();
        source.PlayOneShot(clip);
    }

    /// <summary>Goes on after a pause, and otherwise starts the clip anew.</summary>
    public void Play()
    {
        var resumes = _paused && _main is not null;
        _paused = false;
        if (resumes)
            return;

        StopMain();
        StartMain();
    }

    /// <summary>Plays a clip over whatever is playing, at the source's pitch and a share of its volume.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1f) => Begin(clip, 0f, MathF.Max(volumeScale, 0f));

    public void Pause() => _paused = _playbacks.Count > 0;

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        foreach (var playback in _playbacks)
            playback.Stop();
        _playbacks.Clear();
        (_main, _startSeconds, _paused) = (null, 0f, false);
    }

    /// <summary>
    /// Fills a power-of-two number of bands with the spectrum of the clip as it sounds now. A clip whose samples are
    /// still being made reads as silence, as a frame never waits for them.
    /// </summary>
    public void GetSpectrum(Span<float> bands)
    {
        if (_main?.Clip.Prepare() is not { IsCompletedSuccessfully: true } recording || _paused)
        {
            bands.Clear();
            return;
        }

        Spectrum.Measure(recording.Result.Left.Samples, _main.Seconds, Pitch, Mute ? 0f : Volume, bands);
    }

    /// <summary>Ends the frame for every source: the speakers get its settings, and its clocks move on.</summary>
    internal static void AdvanceAll()
    {
        SoundListener.TuneSpeakers();
        var seconds = SoundListener.IsSilenced ? 0f : 1f / GameTime.FramesPerSecond;
        for (var i = Sounding.Count - 1; i >= 0; i--)
        {
            var source = Sounding[i];
            source.Advance(seconds);
            if (source._playbacks.Count > 0)
                continue;

            Sounding.RemoveAt(i);
            if (source._destroyWhenDone)
                source.Owner.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Advance(float seconds)
    {
        if (_playbacks.Count == 0)
            return;

        var placing = Spatial ? SoundListener.Hear(Owner.Position, MinDistance, MaxDistance) : Vector2.One;
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            var loop = Loop && playback == _main;
            playback.Tune(placing * (Mute ? 0f : Volume), Pitch, loop, _paused);
            if (_paused || playback.Advance(seconds * Pitch, loop))
                continue;

            // The voice is let go rather than stopped, so that its tail rings out.
            _playbacks.RemoveAt(i);
            if (playback == _main)
                _main = null;
        }
    }

    private void StartMain()
    {
        if (Clip is not null)
            _main = Begin(Clip, _startSeconds, 1f);
        _startSeconds = 0f;
    }

    private void StopMain()
    {
        if (_main is null)
            return;

        _main.Stop();
        _playbacks.Remove(_main);
        _main = null;
    }

    private Playback? Begin(SoundClip clip, float startSeconds, float volumeScale)
    {
        if (!Enabled || !Owner.ActiveInHierarchy)
            return null;

        var playback = new Playback(clip, startSeconds, volumeScale);
        _playbacks.Add(playback);
        if (!Sounding.Contains(this))
            Sounding.Add(this);
        return playback;
    }
}
