/*
 * Holds the recordings, and the haptic patterns paired with knocks and scratches, that CarSound
 * plays on a car's sources. It has no behaviour of its own: the whole set must be given when the
 * object is built and its properties cannot be reassigned later.
 */
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Platform.Haptics;

namespace Torvane.Game.Cars.Equipment;

/// <summary>The recordings that a car plays.</summary>
public sealed class CarClips
{
    /// <summary>
    /// Must not be empty: CarSound takes the first entry for both the engine source and the idle
    /// source.
    /// </summary>
    public required SoundClip[] idle { get; init; }

    /// <summary>Four gears, each in at least three takes.</summary>
    public required IReadOnlyList<SoundClip[]> Gears { get; init; }

    public required SoundClip[] deaccel { get; init; }
    public required SoundClip deaccelTires { get; init; }
    public required SoundClip creakBrake { get; init; }
    public required SoundClip exhaustPop { get; init; }
    public required SoundClip gravel { get; init; }
    public required SoundClip exterior { get; init; }
    public required SoundClip nitroStart { get; init; }
    public required SoundClip nitroADD { get; init; }
    public required SoundClip nitroLoop { get; init; }
    public required SoundClip nitroEnd { get; init; }
    public required SoundClip explosion { get; init; }
    public required SoundClip pointScore { get; init; }
    public required SoundClip gate { get; init; }
    /// <summary>
    /// CarSound picks a pair as a whole, so the haptic felt belongs to the recording heard.
    /// </summary>
    public required IReadOnlyList<(SoundClip Sound, HapticClip Haptic)> HeadOn { get; init; }
    public required IReadOnlyList<(SoundClip Sound, HapticClip Haptic)> Scratch { get; init; }
}
