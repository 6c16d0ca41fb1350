using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Audio;

/// <summary>The ears that placed sounds are heard from, and the master volume and pause of all sound.</summary>
public sealed class SoundListener : Component
{
    private const float WidestPan = 0.7f;

    private static readonly List<SoundListener> Listeners = [];

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Holds every sound and its clock, as also happens while the game is held or minimised.</summary>
    public static bool Paused { get; set; }

    internal static bool IsSilenced => Paused || GameLoop.IsHolding || App.IsPaused;

    internal static void TuneSpeakers()
    {
        if (Mixer.Output is { } mixer)
            (mixer.Volume, mixer.Paused) = (Volume, IsSilenced);
    }

    /// <summary>The left and right gain of a sound at a place; full when the scene has no listener.</summary>
    internal static Vector2 Hear(Vector3 place, float minDistance, float maxDistance)
    {
        if (Listeners.Count == 0)
            return Vector2.One;

        // The oldest listener counts: rivals are built with one too, and lose it straight away.
        var ears = Listeners[0].Owner;
        var offset = place - ears.Position;
        var distance = MathF.Max(offset.Length(), minDistance);
        var loudness = minDistance / distance * Math.Clamp(2f - 2f * distance / maxDistance, 0f, 1f);
        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / distance;
        return new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f)) * loudness;
    }

    protected override void OnEnabled() => Listeners.Add(this);

    protected override void OnDisabled() => Listeners.Remove(this);
}
