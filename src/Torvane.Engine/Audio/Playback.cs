using System.Numerics;

namespace Torvane.Engine.Audio;

/// <summary>How far a source has got through one clip, counted in game frames with or without speakers.</summary>
internal sealed class Playback(SoundClip clip, float startSeconds, float volumeScale)
{
    private Voice? _voice;

    public SoundClip Clip => clip;

    public double Seconds { get; private set; } = startSeconds;

    /// <summary>Moves the clock on; false once the clip has run out.</summary>
    public bool Advance(double seconds, bool loop)
    {
        Seconds += seconds;
        if (loop)
            Seconds %= clip.Length;
        return Seconds < clip.Length;
    }

    /// <summary>Passes the source's settings to the speakers, if there are any.</summary>
    public void Tune(Vector2 gain, float pitch, bool loop, bool paused)
    {
        if (Mixer.Output is not { } mixer)
            return;

        var isNew = _voice is null;
        _voice ??= new Voice(clip, (float)Seconds);
        (_voice.Gain, _voice.Pitch, _voice.Loop, _voice.Paused) = (gain * volumeScale, pitch, loop, paused);
        if (isNew)
            mixer.Add(_voice);
    }

    public void Stop() => _voice?.Stopped = true;
}
