namespace Torvane.Sdk.Analytics.Records;

/// <summary>A stretch of time spent in the game.</summary>
public sealed class UserEngagement : EventBase
{
    public UserEngagement(double milliseconds, string origin) : base("engagement")
    {
        AppendData("engagement_time_msec", milliseconds);
        AppendData("origin", origin);
    }
}
