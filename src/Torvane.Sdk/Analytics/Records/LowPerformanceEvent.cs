namespace Torvane.Sdk.Analytics.Records;

/// <summary>A level that ran below the frame-rate threshold.</summary>
public sealed class LowPerformanceEvent : EventBase
{
    public LowPerformanceEvent(object level, float fps, int threshold) : base("low_performance")
    {
        AppendData("level", level);
        AppendData("fps", fps);
        AppendData("threshold", threshold);
    }
}
