namespace Torvane.Platform.Haptics;

/// <summary>A vibration pattern: intensities from 0 to 1, each at its time in seconds.</summary>
public sealed record HapticClip(params (float Seconds, float Intensity)[] Points);
