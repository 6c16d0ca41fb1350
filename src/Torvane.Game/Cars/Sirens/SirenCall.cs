using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Settings;

namespace Torvane.Game.Cars.Sirens;

/// <summary>One call of a light bar's siren: a pause, a swell, four seconds' hold, and a slow fade.</summary>
internal sealed class SirenCall(SoundSource source)
{
    private const float DelaySeconds = 1f;
    private const float HoldSeconds = 4f;
    private const float FullVolume = 0.45f;
    private const float Silence = 0.05f;
    private const float FastFade = 1.5f; // volume per second
    private const float SlowFade = 0.3f;

    private float _seconds;
    private float? _heldSince;

    public void Cut() => source.Stop();

    /// <summary>A call is made once; the next needs the chase to break off and begin again.</summary>
    public void Update(bool wanted)
    {
        if (!wanted)
        {
            (_seconds, _heldSince) = (0f, null);
            Fade(FastFade);
            return;
        }

        _seconds += GameTime.Delta;
        if (_heldSince is null && _seconds >= DelaySeconds)
            Swell();
        else if (_seconds - _heldSince > HoldSeconds)
            Fade(SlowFade);
    }

    private void Swell()
    {
        if (source.IsPlaying)
        {
            source.Volume += FastFade * GameTime.Delta;
            _heldSince = source.Volume >= FullVolume ? _seconds : null;
        }
        else if (GameSettings.IsSoundEnabled)
        {
            (source.Volume, source.Time) = (0f, Rng.Range(0, 5) * 0.25f);
            source.Play();
        }
    }

    private void Fade(float rate)
    {
        source.Volume -= rate * GameTime.Delta;
        if (source.Volume < Silence)
            source.Stop();
    }
}
