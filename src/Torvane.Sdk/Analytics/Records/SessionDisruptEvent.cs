namespace Torvane.Sdk.Analytics.Records;

/// <summary>The foreground time played since the last such report.</summary>
public sealed class SessionDisruptEvent : EventBase
{
    public SessionDisruptEvent(float seconds) : base("session_disrupt") => AppendData("time_spent", seconds);
}
