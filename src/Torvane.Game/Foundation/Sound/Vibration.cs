/*
 * Routes the game's haptic requests to Outside.Haptics through static methods that can be called
 * without the instance. Every playing or stopping call reaches Motor, which returns null while a
 * gate is closed, so the request is dropped silently. Android takes its own path: transients
 * become short constant buzzes and clips become a preset. The component itself only sets the
 * initial switch when it is created.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Utilities;
using Torvane.Platform;
using Torvane.Platform.Devices;
using Torvane.Platform.Haptics;

namespace Torvane.Game.Foundation.Sound;

/// <summary>The one way to the haptics, open only while the player, the quality and the remote switch allow.</summary>
public sealed class Vibration : BehaviourSingleton<Vibration>
{
    private const float AndroidTransientIntensity = 0.33f;
    private const float AndroidTransientSeconds = 0.04f; // at full sharpness
    private const float MinTransientSharpness = 0.1f;
    private const float PulseIntensityOffIPhone = 0.65f;
    private const float MinPulseIntensity = 0.01f;

    public static bool player_prefs_vibration_enabled { get; set; } = true;

    /// <summary>
    /// Overrides the player's switch without changing it, so clearing this brings the player's
    /// choice back.
    /// </summary>
    public static bool player_prefs_vibration_force_off { get; set; }

    public static bool IsIOS => Outside.Platform == RuntimePlatform.IPhone;

    internal static bool IsAndroid => Outside.Platform == RuntimePlatform.Android;

    public static bool IsHapticAllowed(bool iosOnly = false) =>
        !player_prefs_vibration_force_off
        && player_prefs_vibration_enabled
        && FirebaseParameters.VibrationEnabled
        && (IsIOS || !iosOnly);

    /// <summary>Sets the player's switch to <paramref name="state"/>, or to its opposite on a change.</summary>
    public static void SetVibration(bool state, bool change)
    {
        // Only a change from true turns vibration off. The stop must come before the assignment,
        // because Motor returns null once the switch is false and a running haptic would then not
        // be stopped.
        if (state && change)
            StopContinuousHaptic();

        GameSettings.IsVibrationEnabled = player_prefs_vibration_enabled = state ^ change;
    }

    /// <summary>
    /// The cast drops the fraction: a factor of 0.5 on 255 gives 127.5, so 127.
    /// </summary>
    public static void SetAmplitude(out int value, int defaultAmplitude) =>
        value = (int)Math.Clamp(FirebaseParameters.VibroIntensity * defaultAmplitude, 0f, byte.MaxValue);

    public static void Selection(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.Selection);

    public static void SelectInactive(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.Warning);

    public static void Failure(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.Failure);

    public static void LightImpact(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.LightImpact);

    public static void MediumImpact(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.MediumImpact);

    public static void HeavyImpact(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.HeavyImpact);

    public static void RigidImpact(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.RigidImpact);

    public static void SoftImpact(bool iosOnly = false) => Motor(iosOnly)?.PlayPreset(HapticPreset.SoftImpact);

    public static void StopContinuousHaptic(bool iosOnly = false) => Motor(iosOnly)?.StopPlaying();

    public static void ContinuousHaptic(float intensity, float sharpness, float duration, bool iosOnly = false) =>
        Motor(iosOnly)?.PlayConstant(Scalar.Clamp01(intensity), Scalar.Clamp01(sharpness), duration);

    public static void TransientHaptic(float intensity, float sharpness, bool iosOnly = false)
    {
        if (IsAndroid)
        {
            // Sharpness becomes length here: 1 gives 0.04 s, and 0 is raised to 0.1 and gives
            // 0.004 s, so the buzz never has zero length.
            var seconds = MathF.Max(sharpness, MinTransientSharpness) * AndroidTransientSeconds;
            ContinuousHaptic(intensity * AndroidTransientIntensity, sharpness, seconds, iosOnly);
        }
        else
        {
            Motor(iosOnly)?.PlayEmphasis(Scalar.Clamp01(intensity), sharpness);
        }
    }

    public static void AdvancedHapticPattern(HapticClip clip, bool iosOnly = false)
    {
        // The clip is ignored on Android, where the failure preset plays in its place.
        if (IsAndroid)
            Failure(iosOnly);
        else
            Motor(iosOnly)?.PlayClip(clip);
    }

    /// <summary>Sharp pulses, <paramref name="delay"/> seconds apart; fading makes them weak and slow.</summary>
    public static IEnumerable<Wait> VibrationPulses(
        float intensity, int count, float delay, bool fadeOut, bool iosOnly = false)
    {
        if (!IsIOS)
            intensity *= PulseIntensityOffIPhone;

        // One step serves as both the intensity lost and the seconds added per pulse. On an
        // iPhone, fading from intensity 1 with 4 pulses and a delay of 0.1 plays 1, 0.75, 0.5,
        // 0.25 and waits 0.35, 0.6, 0.85, 1.1 s.
        var step = intensity / count;
        for (var pulse = 0; pulse < count; pulse++)
        {
            // The gates are checked again for each pulse, so switching vibration off midway
            // silences the rest while the waits run on.
            TransientHaptic(intensity, 1f, iosOnly);
            if (fadeOut)
                (intensity, delay) = (MathF.Max(intensity - step, MinPulseIntensity), delay + step);

            yield return Wait.Seconds(delay);
        }
    }

    protected override void OnCreated()
    {
        // An existing key means a choice is already stored, which must not be overwritten with the
        // default.
        if (!Preferences.Has(GameSettings.VibrationKey))
            SetVibration(state: true, change: false);

        base.OnCreated();
    }

    private static IHaptics? Motor(bool iosOnly) => IsHapticAllowed(iosOnly) ? Outside.Haptics : null;
}
