using Torvane.Platform;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The facts about the app and the processor that every event record copies.</summary>
public static class StaticEventParameters
{
    public static AppInfo AppInfo { get; } = new();

    public static int ProcessorFrequency { get; } = Outside.Device.ProcessorFrequency;

    public static int ProcessorCount { get; } = Outside.Device.ProcessorCount;

    public static string ProcessorType { get; } = Outside.Device.ProcessorType;

    public static DeviceData Device => new();
}
