namespace Torvane.Sdk.Analytics.Records;

/// <summary>The first launch of another version.</summary>
public sealed class AppUpdateEvent : EventBase
{
    public AppUpdateEvent(string from, string to) : base("app_update")
    {
        AppendData("from", from);
        AppendData("to", to);
    }
}
