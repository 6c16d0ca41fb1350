namespace Torvane.Platform.Analytics;

/// <summary>The revenue of one impression, and the networks that it came through.</summary>
public sealed record AdRevenueRecord(
    string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);
