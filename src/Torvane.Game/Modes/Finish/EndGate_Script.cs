/*
 * Plays an opening salute, then launches the fireworks a quarter of a second apart, each with its
 * own Repeat routine. OnStart hides them and Launch shows them again, so StartFireWork has to come
 * after OnStart.
 */
using System.Collections.Generic;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Modes.Finish;

/// <summary>Sets off the fireworks at the finish of a won run.</summary>
public sealed class EndGate_Script : Component
{
    private const float LaunchInterval = 0.25f; // real seconds
    private const float FirstPause = 0.2f;
    private const float PauseGrowth = 0.1f;
    /// <summary>
    /// These come on top of the launch itself, so a firework goes off 11 times.
    /// </summary>
    private const int Repeats = 10;
    private const float OpeningVolume = 1.25f;

    public required IReadOnlyList<ParticleSystem> FireWork { get; init; }

    public void StartFireWork()
    {
        UISound.Instance.salut(0, OpeningVolume);
        StartRoutine(Launch());
    }

    protected override void OnStart()
    {
        foreach (var firework in FireWork)
            firework.Owner.SetActive(false);
    }

    private static void Fire(ParticleSystem firework, float volume)
    {
        UISound.Instance.salut(Rng.Range(1, 3), volume);
        firework.Play();
    }

    private static IEnumerable<Wait> Repeat(ParticleSystem firework)
    {
        for (var i = 0; i < Repeats; i++)
        {
            // Lets the last burst end before the pause is counted, so that bursts of one firework
            // do not overlap.
            yield return Wait.While(() => firework.IsPlaying);
            // Grows from 0.2 seconds at i = 0 to 1.1 at i = 9.
            yield return Wait.RealSeconds(FirstPause + PauseGrowth * i);
            Fire(firework, 1f + 0.05f * Rng.Range(-5, 3));
        }
    }

    private IEnumerable<Wait> Launch()
    {
        foreach (var firework in FireWork)
        {
            firework.Owner.SetActive(true);
            Fire(firework, 1f + 0.025f * Rng.Range(-10, 10));
            // Runs beside this loop; waiting for it here would hold back the next firework.
            StartRoutine(Repeat(firework));
            yield return Wait.RealSeconds(LaunchInterval);
        }
    }
}
