/*
 * Connects a banner ad unit to the mediation service, passing on show, hide and destroy and
 * turning its reports into events, statistics and a new CPM ceiling. Since the service refreshes
 * the banner by itself, Loaded can arrive many times for one Show, and each time the ceiling is
 * worked out again.
 */
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising.Ceilings;
using Torvane.Sdk.Analytics;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>A banner from the mediation service, which loads and refreshes it by itself.</summary>
public sealed class MaxBanner : BannerAd
{
    public MaxBanner(string adUnit) : base(Outside.Ads.Banner, adUnit)
    {
        // The ceiling goes in before the banner is created, so that it can count for the first
        // load. The base constructor has already subscribed, so no report is missed.
        Vintel.Banner.SetFirstCeiling(adUnit);
        Outside.Ads.Banner.Create(adUnit);
    }

    public override void Show()
    {
        base.Show();
        StartLoadTimer();
        Outside.Ads.Banner.Show(AdUnit);
    }

    public override void Hide()
    {
        // Test the flag before calling the base method, which clears it.
        if (IsShowing)
            Outside.Ads.Banner.Hide(AdUnit);
        base.Hide();
    }

    public override void Destroy()
    {
        if (IsShowing)
            Outside.Ads.Banner.Destroy(AdUnit);
        base.Destroy();
    }

    protected override void OnReported(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                // Must run before the timer is restarted below, because it measures the seconds
                // since the last start.
                var seconds = NoteLoad(report.Ad, Vintel.Banner, "Banner Ad");
                ZorpAnalytics.Instance.LogAdStatistics(AdUnitType.Banner, seconds, report.Ad);
                StartLoadTimer(); // the next refresh is timed from this load
                OnAdLoadedCallback();
                break;
            case AdReportKind.LoadFailed:
                OnAdFailedCallback();
                break;
            case AdReportKind.Clicked:
                OnAdClickedCallback();
                MaxSDKAnalytics.SendAdClickEvent();
                break;
        }
    }
}
