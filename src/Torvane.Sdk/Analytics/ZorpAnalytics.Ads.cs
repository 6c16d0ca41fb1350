/*
 * Takes the reports about ads, and for the common ones sends a record to AnalyticsServer and makes
 * a matching call on Bridge. Ad revenue goes to Bridge and AppsFlyer instead, and expired ads to
 * AnalyticsServer alone. Beside the reports it counts by ad type: the dictionaries last as long as
 * this object, while the lifetime impression counts sit in UserData and are saved.
 */
using System.Collections.Generic;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Configuration.Stepback;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics;

/// <summary>The reports about ads, and this launch's counts of shown and missed ones.</summary>
public sealed partial class ZorpAnalytics
{
    private readonly Dictionary<AdUnitType, int> _impressions = [];
    private readonly Dictionary<AdUnitType, int> _misses = [];

    public IReadOnlyDictionary<AdUnitType, int> SessionImpressions => _impressions;

    /// <summary>Ads that were asked for while none was loaded, since the format's last load.</summary>
    public IReadOnlyDictionary<AdUnitType, int> SessionMisses => _misses;

    public int SessionInterCount => _impressions.GetValueOrDefault(AdUnitType.Interstitial);

    /// <summary>
    /// Counts a miss only for a rewarded or interstitial ad that is not ready; a banner request
    /// changes nothing. It sends no report, which is left to LogMissedOpportunity.
    /// </summary>
    public void OnImpressionRequested(AdUnitType type)
    {
        var isMissed = (type == AdUnitType.Rewarded && !ZorpAds.Instance.IsRewardedLoaded())
            || (type == AdUnitType.Interstitial && !ZorpAds.Instance.IsInterstitialAvailable());
        if (isMissed)
            _misses[type] = _misses.GetValueOrDefault(type) + 1;
    }

    public void OnImpression(AdUnitType type)
    {
        if (type == AdUnitType.Banner)
            UserData.AmountBannerImpressions++;
        else if (type == AdUnitType.Interstitial)
            UserData.AmountInterstitialImpressions++;
        else if (type == AdUnitType.Rewarded)
            UserData.AmountRewardedImpressions++;
        else
            return;

        // Types other than the three above have returned by now, so the launch count and the
        // lifetime counts cover the same formats.
        _impressions[type] = _impressions.GetValueOrDefault(type) + 1;
        // The increments above bypass ChangeUserData, so the record has to be saved here.
        SaveUserData();
    }

    /// <summary>
    /// Removes the entry instead of setting it to 0, so readers of SessionMisses must expect a
    /// missing key.
    /// </summary>
    public void OnAdLoad(AdUnitType type) => _misses.Remove(type);

    public void LogAdRevenue(AdInfo ad)
    {
        Bridge.LogAdsRevenue(ad, Outside.Ads.CountryCode);
        AppsFlyerAnalyticsService.SendAdRevenue(ad);
    }

    public void LogImpression(AdUnitType type, AdInfo ad, string rewardedPlace)
    {
        // Only a rewarded ad keeps its place. For other types the record gets no rewarded_place
        // entry, while Bridge receives an empty text.
        var place = type == AdUnitType.Rewarded ? rewardedPlace : "";
        var record = new ImpressionEvent(type, ad.NetworkName, ad.NetworkPlacement, ad.Revenue, ad.CreativeIdentifier);
        if (place.Length > 0)
            record.AppendData("rewarded_place", place);
        AnalyticsServer.Send(record);
        Bridge.LogAdImpression(type, ad, place);
    }

    public void LogRealtimeRevenue(double revenue)
    {
        ZorpLog.Debug($"realtime_revenue: {revenue}");
        Bridge.LogRealtimeRevenue(revenue);
    }

    public void LogMissedOpportunity(AdUnitType type)
    {
        AnalyticsServer.Send(new MissedOpportunityEvent(type));
        Bridge.LogMissedOpportunity(type);
    }

    public void LogAdRequest(AdUnitType type)
    {
        AnalyticsServer.Send(new AdRequestEvent(type));
        Bridge.LogAdRequest(type);
    }

    public void LogAdStatistics(AdUnitType type, double seconds, AdInfo ad)
    {
        AnalyticsServer.Send(new AdLoadEvent(type, seconds, ad));
        Bridge.LogAdStatistics(type, seconds, ad);
        // A load ends the run of misses, as in OnAdLoad.
        _misses.Remove(type);
    }

    public void LogLineItemEvent(StepbackFillEvent fill, bool success)
    {
        if (!ReportsLineItems)
            return;

        // StepbackFill takes an AdUnitType, so the fill's own ad type is parsed first.
        AnalyticsServer.Send(new StepbackFill(StringUtils.ParseAdType(fill.AdType), fill, success));
        Bridge.LogLineItemEvent(fill, success);
    }

    public void LogAdExpiredEvent(AdExpiredEvent adExpiredEvent) => AnalyticsServer.Send(adExpiredEvent);
}
