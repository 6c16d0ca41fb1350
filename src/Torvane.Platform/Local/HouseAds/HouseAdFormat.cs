/*
 * Builds the AdReport and AdInfo that the banner and full-screen formats send through two events,
 * each stamped with the format name given at construction.
 */
using System;
using Torvane.Platform.Advertising;
using Torvane.Platform.Local.Reporting;

namespace Torvane.Platform.Local.HouseAds;

/// <summary>The notifications that all house formats send.</summary>
internal abstract class HouseAdFormat(string format) : IAdFormat
{
    public event Action<AdReport>? Reported;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>
    /// The key becomes a parameter name beside ad_unit, and the journal keeps the last value
    /// written under a repeated name.
    /// </summary>
    public void SetExtraParameter(string adUnit, string key, string value) =>
        AnalyticsJournal.Write("ads", "extra_parameter", [new("ad_unit", adUnit), new(key, value)]);

    protected void Report(AdReportKind kind, string adUnit, string message = "") =>
        Reported?.Invoke(new AdReport(kind, Describe(adUnit), message));

    protected void ReportImpression(string adUnit) => RevenuePaid?.Invoke(adUnit, Describe(adUnit));

    private AdInfo Describe(string adUnit) => new(adUnit, format)
    {
        NetworkName = HouseAdMediation.NetworkName,
        NetworkPlacement = adUnit,
        CreativeIdentifier = "house_card",
    };
}
