/*
 * Translates the mediation service's reports on an app-open ad into the callbacks of the
 * interstitial base classes. With autoFetch, the constructor requests the first ad, and each
 * failure or close leads to the next request. When an ad closes or cannot be displayed, Zorp is
 * told as well, so that startup can go on.
 */
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>An app-open ad from the mediation service.</summary>
public sealed class MaxAOAd : AOAd
{
    /// <summary>
    /// No failure has been counted yet, so the first request goes out without a wait.
    /// </summary>
    public MaxAOAd(string adUnit, bool autoFetch) : base(Outside.Ads.AppOpen, adUnit, autoFetch) => AutoRequest();

    protected override void OnReported(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                OnAdLoadedCallback();
                Log.Info("AO Ad is loaded");
                break;
            case AdReportKind.LoadFailed:
                // Counts the failure and, with autoFetch, schedules another try after the backoff.
                OnAdFailedCallback();
                Log.Info("AO Ad failed to load");
                break;
            case AdReportKind.DisplayFailed:
                OnAdFailedToDisplayCallback();
                Log.Info("AO Ad failed to display");
                Zorp.Instance.OnAppOpenClosing(); // or the loading screen would cover the game for good
                break;
            case AdReportKind.Hidden:
                // Those waiting on OnComplete get true before Zorp hears that the ad has closed.
                OnAdClosedCallback();
                Log.Info("AO Ad is hidden");
                Zorp.Instance.OnAppOpenClosing();
                break;
            case AdReportKind.Clicked:
                OnAdClickedCallback();
                ZorpAnalytics.Instance.LogGenericEvent("inter_click");
                Log.Info("AO Ad is clicked");
                break;
            case AdReportKind.Displayed:
                Log.Info("AO Ad displayed");
                break;
        }
    }
}
