namespace Torvane.Platform.Devices;

/// <summary>The size and the safe area's bottom inset in pixels, and the density in pixels per inch.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, float Dpi, float BottomInset = 0f);
