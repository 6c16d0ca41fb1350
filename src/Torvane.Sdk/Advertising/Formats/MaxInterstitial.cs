/*
 * Loads interstitials with a CPM ceiling and passes the mediation service's reports to the base
 * classes. A request first sets the start ceiling; a load then records the CPM and sets the
 * ceiling for the next one. Closing or failing completes the waiting caller where there was a
 * show, and leads to a new request if autoFetch is on.
 */
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising.Ceilings;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>An interstitial from the mediation service.</summary>
public sealed class MaxInterstitial : InterstitialAd
{
    public MaxInterstitial(string adUnit, bool autoFetch) : base(Outside.Ads.Interstitial, adUnit, autoFetch) =>
        AutoRequest();

    public override void Request()
    {
        // Must precede the load to affect it. It runs at each request, but does nothing except log
        // once a CPM has been reported in this launch.
        Vintel.Interstitial.SetFirstCeiling(AdUnit);
        base.Request();
    }

    protected override void OnReported(AdReport report)
    {
        // Reported before the callbacks run, so Zorp has been told by the time the game's own
        // handlers take over.
        if (report.Kind is AdReportKind.LoadFailed or AdReportKind.DisplayFailed or AdReportKind.Hidden)
            Zorp.Instance.OnAppOpenClosing();

        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                // Records the CPM before listeners hear of the load, so the ceiling is up to date
                // if one of them requests again.
                NoteLoad(report.Ad, Vintel.Interstitial, "Interstitial");
                OnAdLoadedCallback();
                break;
            case AdReportKind.LoadFailed:
                OnAdFailedCallback();
                break;
            case AdReportKind.DisplayFailed:
                OnAdFailedToDisplayCallback();
                break;
            case AdReportKind.Hidden:
                // A view is counted when the ad is closed, not when it appears.
                MaxSDKAnalytics.SendAdViewEvent();
                OnAdClosedCallback();
                break;
            case AdReportKind.Clicked:
                OnAdClickedCallback();
                MaxSDKAnalytics.SendAdClickEvent();
                break;
        }
    }
}
