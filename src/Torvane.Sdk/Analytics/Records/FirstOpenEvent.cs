namespace Torvane.Sdk.Analytics.Records;

/// <summary>The first launch of an install.</summary>
public sealed class FirstOpenEvent : EventBase
{
    public FirstOpenEvent(long timestamp) : base("first_open") => AppendData("first_open_time", timestamp);
}
