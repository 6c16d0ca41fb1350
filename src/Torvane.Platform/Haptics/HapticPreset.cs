/*
 * Names the ready-made vibrations that IHaptics.PlayPreset takes as its argument.
 */
namespace Torvane.Platform.Haptics;

/// <summary>The ready-made vibrations.</summary>
public enum HapticPreset
{
    Selection,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
