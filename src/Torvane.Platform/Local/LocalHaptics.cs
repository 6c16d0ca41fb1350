using Torvane.Platform.Haptics;

namespace Torvane.Platform.Local;

/// <summary>A desktop has no vibration motor, so every haptic does nothing.</summary>
public sealed class LocalHaptics : IHaptics
{
    public void PlayPreset(HapticPreset preset) { }

    public void PlayEmphasis(float intensity, float sharpness) { }

    public void PlayConstant(float intensity, float sharpness, float seconds) { }

    public void PlayClip(HapticClip clip) { }

    public void StopPlaying() { }
}
