namespace Torvane.Sdk.Analytics.Records;

/// <summary>The channel for the SDK's own event records. It has no backend, so the records end here.</summary>
public sealed class AnalyticsGRPC
{
    public void Send(EventBase record)
    {
    }
}
