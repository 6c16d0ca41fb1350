using System;

namespace Torvane.Platform.Analytics;

/// <summary>How the second analytics service is activated. Not a record, so that printing it shows no key.</summary>
public sealed class SecondAnalyticsConfig
{
    public required string ApiKey { get; init; }

    public bool CrashReporting { get; init; }

    public TimeSpan SessionTimeout { get; init; }

    public bool LocationTracking { get; init; }

    public bool Logs { get; init; }

    public bool FirstActivationAsUpdate { get; init; }

    public bool DataSendingEnabled { get; init; }
}
