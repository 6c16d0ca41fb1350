/*
 * Samples the engine sound into one shared buffer, from which the volume getters compute their
 * levels on demand. Until Construct supplies a sound the buffer stays at zero, and if the sound
 * goes away the last sample remains.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Equipment;

namespace Torvane.Game.Cars.Cameras;

/// <summary>The spectrum of the player's engine, sampled ten times a second, and its levels by band.</summary>
public sealed class AudioSpectrum : Component
{
    private const int Bands = 128;
    /// <summary>
    /// Whole-number division gives 42, and 2 * Bands / 3 gives 85, so low covers bands 0 to 41, mid
    /// 42 to 84 and high 85 to 127.
    /// </summary>
    private const int Third = Bands / 3;
    private const float UpdatePeriod = 0.1f; // seconds
    private const float Gain = 10f;

    private readonly float[] _spectrum = new float[Bands];
    private CarSound? _carSound;
    private float _lastUpdateTime;

    public void Construct(CarSound carSound) => _carSound = carSound;

    public float GetVolume() => Level(.., Bands);

    public float GetExtraLowVolume() => Level(..(Bands / 10), Bands / 10);

    public float GetLowVolume() => Level(..Third, Third);

    public float GetMidVolume() => Level(Third..(2 * Bands / 3), Third);

    public float GetHightVolume() => Level((2 * Bands / 3).., Third);

    protected override void OnFrame()
    {
        if (GameTime.Time - _lastUpdateTime <= UpdatePeriod || !_carSound.Exists())
            return;

        _lastUpdateTime = GameTime.Time;
        _carSound.SourceForCamShake.GetSpectrum(_spectrum);
    }

    /// <summary>
    /// Divides by the divisor passed in, not by the range's length.
    /// </summary>
    private float Level(Range bands, int divisor)
    {
        var sum = 0f;
        foreach (var band in _spectrum.AsSpan(bands))
            sum += band;
        return sum / divisor * Gain;
    }
}
