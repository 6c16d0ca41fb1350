/*
 * AdsShowing decides who owns the master volume: while it is false, each frame restores full
 * volume and stops a fade; while it is true, only the fade or TurnOffSound changes it here.
 */
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Sound;

/// <summary>Keeps the master volume full, except around advertisements.</summary>
public sealed class SoundSilencer : BehaviourSingleton<SoundSilencer>
{
    private const float FadeInPerFrame = 0.045f;

    private Routine? _fadeIn;

    /// <summary>While this holds, the master volume is left as it is.</summary>
    public static bool AdsShowing { get; set; }

    public void SmoothActivateSound()
    {
        // Must hold during the fade, or the next OnFrame would jump to full volume and stop the
        // routine.
        AdsShowing = true;
        StopSoundTurnOn();
        _fadeIn = StartRoutine(FadeIn());
    }

    public void InstantActivateSound() => AdsShowing = false;

    public void DeactivateSound() => AdsShowing = true;

    public void TurnOffSound()
    {
        StopSoundTurnOn();
        Log.Info("sound: 0");
        SoundListener.Volume = 0f;
    }

    public void StopSoundTurnOn() => _fadeIn?.Stop();

    protected override void OnFrame()
    {
        if (AdsShowing)
            return;

        SoundListener.Volume = 1f;
        StopSoundTurnOn();
    }

    protected override void OnAppPause(bool paused)
    {
        // The flag stays set, so the volume remains 0 until one of the activating methods is
        // called.
        if (Vibration.IsIOS && AdsShowing)
            TurnOffSound();
    }

    private static IEnumerable<Wait> FadeIn()
    {
        // From 0 the fade takes 23 steps; the last reaches 1.035, hence the exact 1 set
        // afterwards.
        for (var volume = SoundListener.Volume; volume < 1f;)
        {
            SoundListener.Volume = volume += FadeInPerFrame;
            yield return Wait.Frame;
        }

        SoundListener.Volume = 1f;
        AdsShowing = false;
    }
}
