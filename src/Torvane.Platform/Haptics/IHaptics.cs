namespace Torvane.Platform.Haptics;

/// <summary>The device's vibration motor. Intensity and sharpness run from 0 to 1.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayEmphasis(float intensity, float sharpness);

    void PlayConstant(float intensity, float sharpness, float seconds);

    /// <summary>Plays the clip once.</summary>
    void PlayClip(HapticClip clip);

    void StopPlaying();
}
