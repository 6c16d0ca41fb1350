namespace Torvane.Sdk.Advertising.Pacing;

/// <summary>What the interval between interstitials depends on.</summary>
public enum AdIntervalConfig
{
    Default,
    TimeBased,
    SessionBased,
    AdsBased,
    SessionAdBased,
}
