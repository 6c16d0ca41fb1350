namespace Torvane.Sdk.Analytics.Records;

/// <summary>The frame rate at its latest sampling.</summary>
public static class StaticGameEventParameters
{
    public static float AvgFps { get; internal set; }
}
