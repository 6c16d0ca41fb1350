/*
 * Sounds a traffic car's horn as a routine. SoundHorn decides by chance whether to sound at all,
 * sets clip and pitch on the source, then waits for Blast, which sets the volume, plays, holds and
 * fades out.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;

namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>The horn of a traffic car: the longer the car, the louder and deeper.</summary>
public sealed class TrafficHorn(SoundSource source, IReadOnlyList<SoundClip> clips)
{
    private const float VolumePerMetre = 0.4f;
    private const float PitchScale = 7f;
    private const float PitchFall = 1.25f;
    private const float FadePerStep = 0.2f;
    private const float ShortBlast = 0.55f; // seconds; a shorter one may be repeated

    /// <summary>
    /// Drawn anew at each read, so a repeated blast gets its own length.
    /// </summary>
    private static float BlastLength => Rng.Range(0.25f, 1.5f);

    public IEnumerable<Wait> SoundHorn(float probability, float lengthScale, float carLength)
    {
        if (Rng.Value > probability)
            yield break;
        source.Clip = Rng.Pick(clips);
        // A 4 m car gets 7 / 4^1.25, about 1.24; a 10 m one about 0.39.
        source.Pitch = PitchScale / MathF.Pow(carLength, PitchFall);
        var seconds = BlastLength * lengthScale;
        yield return Wait.For(Blast(carLength * VolumePerMetre, seconds));
        // The repeat keeps clip and pitch, but ignores lengthScale and the car's length.
        if (Rng.Value < 0.5f && seconds < ShortBlast)
            yield return Wait.For(Blast(1f, BlastLength));
    }

    public void Stop() => source.Stop();

    private IEnumerable<Wait> Blast(float volume, float seconds)
    {
        source.Volume = volume;
        source.Play();
        yield return Wait.Seconds(seconds);
        while (source.Volume > 0f)
        {
            source.Volume -= FadePerStep;
            yield return Wait.PhysicsStep;
        }

        Stop();
    }
}
