namespace Torvane.Platform.Devices;

/// <summary>What the device says about itself and the app installed on it.</summary>
public interface IDeviceDescription
{
    string BundleId { get; }

    string AppVersion { get; }

    long BuildNumber { get; }

    string EngineVersion { get; }

    string UniqueIdentifier { get; }

    string Model { get; }

    /// <summary>A description whose last word is the system's version.</summary>
    string OperatingSystem { get; }

    /// <summary>The English name of the system's language.</summary>
    string Language { get; }

    /// <summary>Such as "en_US"; null when unknown.</summary>
    string? Locale { get; }

    /// <summary>The mobile carrier; null when unknown.</summary>
    string? Carrier { get; }

    string ProcessorType { get; }

    int ProcessorCount { get; }

    /// <summary>In megahertz; 0 when unknown.</summary>
    int ProcessorFrequency { get; }

    ScreenMetrics Screen { get; }

    bool IsAppInstalled(string appId);

    /// <summary>Hands work to the studio's background service.</summary>
    void StartBackgroundService(string url, string data);
}
