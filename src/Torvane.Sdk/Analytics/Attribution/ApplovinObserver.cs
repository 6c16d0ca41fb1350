using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>Hands every paid impression, of any format and unit, to the revenue report.</summary>
public sealed class ApplovinObserver : PersistentSingleton<ApplovinObserver>
{
    private static IAdFormat[] Formats =>
        [Outside.Ads.Interstitial, Outside.Ads.Rewarded, Outside.Ads.Banner, Outside.Ads.MediumRectangle];

    public void Subscribe()
    {
        foreach (var format in Formats)
            format.RevenuePaid += OnAdRevenuePaidEvent;
    }

    public void Unsubscribe()
    {
        foreach (var format in Formats)
            format.RevenuePaid -= OnAdRevenuePaidEvent;
    }

    private static void OnAdRevenuePaidEvent(string adUnitId, AdInfo ad)
    {
        Log.Info(nameof(OnAdRevenuePaidEvent));
        if (ad.Revenue >= 0)
        {
            Log.Info($"Custom ads events{ad}");
            ZorpAnalytics.Instance.LogAdRevenue(ad);
        }
    }
}
