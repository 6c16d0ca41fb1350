/*
 * Turns the mediation service's reports about one rewarded ad unit into callbacks, click and view
 * events, and the next request. A reward report only sets a flag; the caller learns the result
 * when the ad is hidden, because that is where the flag is read and cleared. Construction already
 * asks for a first ad through AutoRequest.
 */
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising.Ceilings;
using Torvane.Sdk.Analytics;

namespace Torvane.Sdk.Advertising.Formats;

/// <summary>A rewarded video from the mediation service.</summary>
public sealed class MaxRewarded : RewardedAd
{
    private bool _receivedReward;

    public MaxRewarded(string adUnit, bool autoFetch) : base(Outside.Ads.Rewarded, adUnit, autoFetch) => AutoRequest();

    public override void Request()
    {
        // A request made while one is pending or an ad is ready is dropped, so the ceiling is set
        // only for a request that goes on to the base class.
        if (IsFetching || IsLoaded())
            return;

        Vintel.Rewarded.SetFirstCeiling(AdUnit);
        base.Request();
    }

    protected override void OnReported(AdReport report)
    {
        switch (report.Kind)
        {
            case AdReportKind.Loaded:
                var seconds = NoteLoad(report.Ad, Vintel.Rewarded, "Rewarded Ad");
                ZorpAnalytics.Instance.LogAdStatistics(AdUnitType.Rewarded, seconds, report.Ad);
                OnAdLoadedCallback();
                break;
            case AdReportKind.LoadFailed:
                OnAdFailedCallback();
                break;
            case AdReportKind.DisplayFailed:
                OnAdFailedToPlayCallback();
                break;
            case AdReportKind.RewardReceived:
                _receivedReward = true;
                break;
            case AdReportKind.Hidden:
                OnAdHidden();
                break;
            case AdReportKind.Clicked:
                MaxSDKAnalytics.SendAdClickEvent();
                break;
        }
    }

    private void OnAdHidden()
    {
        // Copied and cleared before AutoRequest and Complete, so neither the next ad nor code run
        // by Complete can meet this reward again.
        var earned = _receivedReward;
        _receivedReward = false;
        AutoRequest();
        Log.Info($"Received Reward: {earned}");
        MaxSDKAnalytics.SendAdViewEvent();
        Complete(earned);
    }
}
