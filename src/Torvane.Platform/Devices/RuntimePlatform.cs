namespace Torvane.Platform.Devices;

/// <summary>The kind of device that the game runs on.</summary>
public enum RuntimePlatform
{
    Android,
    IPhone,
    Other,
}
