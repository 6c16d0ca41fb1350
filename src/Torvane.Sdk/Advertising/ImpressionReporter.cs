/*
 * Listens for paid impressions of banner, interstitial and rewarded ads and passes them to
 * analytics. The format is found by comparing the reported ad unit id with the ids configured at
 * that moment. A second listener, which only logs the revenue, is added when its configuration
 * value is 1.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Advertising;

/// <summary>Turns the paid impressions of the game's own ad units into impression and revenue reports.</summary>
internal static class ImpressionReporter
{
    private static readonly AdUnitType[] Formats = [AdUnitType.Banner, AdUnitType.Interstitial, AdUnitType.Rewarded];

    /// <summary>May be called again; an impression is still reported once.</summary>
    public static void Subscribe()
    {
        SubscribeOnce(OnAdImpression);
        if (ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.ClientSideRevenueTracking) != 1)
            return;

        Log.Warning("Client-side revenue tracking is switched on");
        SubscribeOnce(OnClientSideRevenue);
    }

    private static void SubscribeOnce(Action<string, AdInfo> handler)
    {
        foreach (var format in (IAdFormat[])[Outside.Ads.Banner, Outside.Ads.Interstitial, Outside.Ads.Rewarded])
        {
            // Removing a handler that is not there does nothing, so remove-then-add leaves one
            // subscription however often Subscribe runs.
            format.RevenuePaid -= handler;
            format.RevenuePaid += handler;
        }
    }

    private static void OnAdImpression(string adUnit, AdInfo ad)
    {
        ZorpLog.Info("--> On Ad Impression");
        // FindIndex gives the first match or -1; if two formats share an id, the earlier one in
        // Formats gets the impression.
        var index = Array.FindIndex(Formats, format => Zorp.Instance.GetAdUnitId(format) == adUnit);
        if (index < 0)
        {
            ZorpLog.Error("Unknown ad unit impression");
            return;
        }

        ZorpAnalytics.Instance.LogImpression(Formats[index], ad, rewardedPlace: "");
        ZorpAnalytics.Instance.LogRealtimeRevenue(ad.Revenue);
        ZorpLog.Debug($"Tracked {Formats[index]} impression event.");
    }

    private static void OnClientSideRevenue(string adUnit, AdInfo ad) =>
        ZorpLog.Info($"Client-side revenue of {adUnit}: {ad.Revenue}");
}
