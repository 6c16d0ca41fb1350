/*
 * Most public methods pair a clip from Cues with a volume and pass it to Play, which looks for an
 * idle source in the pool. Haptics are sent separately and before the clip, so the sound setting
 * does not silence them. The coin loop bypasses that search: it holds the last source and a
 * routine of haptic pulses until GetCoinLoop is called with false.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Utilities;
using Torvane.Platform.Haptics;

namespace Torvane.Game.Foundation.Sound;

/// <summary>Plays the menus' cues on a small pool of sources, many of them with a haptic.</summary>
public sealed class UISound : BehaviourSingleton<UISound>
{
    private const int SingleCoinClips = 3;
    private const int CoinLoopClip = 3;
    private const float SecondsBetweenStartHaptics = 0.1f;

    /// <summary>
    /// Kept so that the loop's pulses can be stopped; the pulses of PointAppeared are not stored
    /// here.
    /// </summary>
    private Routine? _coinPulses;

    /// <summary>The pool. The coin loop takes over the last source.</summary>
    public required IReadOnlyList<SoundSource> Sources { get; init; }

    public required SoundCues Cues { get; init; }

    public void Click() => PlaySelection(Cues.Click);

    public void ClickElektronik() => PlaySelection(Cues.ClickElectronik);

    public void ClickDisabled() => Play(Cues.ClickDisabled, 1.2f);

    public void Hit() => Play(Cues.Hit, 1f);

    public void PiggyBankBrokes() => Play(Cues.PiggyBankBrokes, 1f);

    public void Swipe() => Play(Cues.Swipe, 1f);

    public void Scroll() => Play(Cues.Scroll, 0.5f);

    public void GasStationBell() => Play(Cues.GasStationBell, 1f);

    public void PointSumAppeared() => Play(Cues.PointSumAppeared, 1.1f);

    public void Refuelled() => Play(Cues.Refuelled, 1.2f);

    public void Whoosh() => Play(Cues.Whoosh, 0.9f);

    public void salut(int index, float volume) => Play(Cues.Salut[index], volume);

    public void Purchased() => PlayWithHaptic(Cues.Purchased, 1f, Cues.PurchasedHaptic);

    public void GetReward() => PlayWithHaptic(Cues.GetReward, 1.25f, Cues.PurchasedHaptic);

    public void Wrong()
    {
        Log.Info("woosh");
        PlayWithHaptic(Cues.Wrong, 0.25f, Cues.WhooshHaptic);
    }

    public void PointAppeared()
    {
        StartPulses(iosOnly: false);
        Log.Info("_pointAppeared");
        Play(Cues.PointAppeared, 1f);
    }

    public void ToGame()
    {
        // Android gets two simple haptics a tenth of a second apart; other platforms get the
        // authored pattern.
        if (Vibration.IsAndroid)
        {
            Vibration.Selection();
            After(SecondsBetweenStartHaptics, () => Vibration.Failure());
        }
        else
        {
            Vibration.AdvancedHapticPattern(Cues.ToGameHaptic);
        }

        Play(Cues.ToGame, 0.9f);
    }

    /// <summary>One coin, louder and with a stronger haptic as <paramref name="loudness"/> rises from 1.</summary>
    public void GetCoin(float loudness = 1f)
    {
        // Loudness 1 gives strength 0.25 and volume 0.5; loudness 5 gives strength 1.25 and volume
        // 1, plus a second haptic of 0.25 off Android. The failure haptic joins in above loudness
        // 8.
        var strength = loudness * 0.25f;
        Vibration.TransientHaptic(MathF.Pow(strength, 0.75f), 0f);
        if (strength > 1f && !Vibration.IsAndroid)
            Vibration.TransientHaptic(strength - 1f, strength);
        if (strength > 2f)
            Vibration.Failure();

        // The upper bound is exclusive, so the loop clip at index 3 is not drawn.
        Play(Cues.CoinsGet[Rng.Range(0, SingleCoinClips)], ((loudness - 1f) * 0.25f + 1f) * 0.5f);
    }

    /// <summary>
    /// The random factor runs from 0 to 10, so the volume varies between 1 and 1.25 and quick
    /// repeats sound less alike.
    /// </summary>
    public void FastCoin(int index) => Play(Cues.CoinsGet[index], 1f + 0.025f * Rng.Range(0, 11));

    public void GetCoinLoop(bool play, bool iosOnly = false)
    {
        var source = Sources[^1];
        // Stopping comes before the check of the sound setting, so a running loop can still be
        // ended after the sound is switched off.
        if (!play)
        {
            // Cleared because Play may later use this source for an ordinary cue, which would
            // otherwise repeat.
            source.Loop = false;
            source.Stop();
            Vibration.StopContinuousHaptic();
            StopCoinLoopVibrate();
        }
        else if (GameSettings.IsSoundEnabled)
        {
            source.Loop = true;
            PlayOn(source, Cues.CoinsGet[CoinLoopClip], 1f);
            // Ends earlier pulses before their handle is overwritten; without this a repeated
            // start would leave a routine that can no longer be stopped.
            StopCoinLoopVibrate();
            _coinPulses = StartPulses(iosOnly);
        }
    }

    public void StopCoinLoopVibrate() => _coinPulses?.Stop();

    /// <summary>Plays on the first idle source; when all are busy the cue is dropped.</summary>
    public void Play(SoundClip clip, float volume)
    {
        if (!GameSettings.IsSoundEnabled)
            return;

        for (var i = 0; i < Sources.Count; i++)
        {
            // The search runs from the front, so the coin loop's source is taken only when the
            // others are busy.
            if (!Sources[i].IsPlaying)
            {
                PlayOn(Sources[i], clip, volume);
                return;
            }
        }
    }

    protected override void OnCreated()
    {
        // Ends a coin loop on the current instance, if there is one, before the base class handles
        // the new one.
        Instance?.GetCoinLoop(false);
        base.OnCreated();
    }

    /// <summary>
    /// Sets clip, volume and pitch each time, since a pooled source still carries the values of its
    /// previous cue.
    /// </summary>
    private static void PlayOn(SoundSource source, SoundClip clip, float volume)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, 1f);
        source.Play();
    }

    private void PlaySelection(SoundClip clip)
    {
        Vibration.Selection();
        Play(clip, 1.1f);
    }

    private void PlayWithHaptic(SoundClip clip, float volume, HapticClip haptic)
    {
        Vibration.AdvancedHapticPattern(haptic);
        Play(clip, volume);
    }

    private Routine StartPulses(bool iosOnly) =>
        StartRoutine(Vibration.VibrationPulses(intensity: 0.5f, count: 10, delay: 0.05f, fadeOut: false, iosOnly));
}
