using System.Collections.Generic;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A loaded ad, with the run's counts of shown and missed ads of its format.</summary>
public sealed class AdLoadEvent : EventBase
{
    public AdLoadEvent(AdUnitType type, double seconds, AdInfo ad) : base("ad_load")
    {
        var analytics = ZorpAnalytics.Instance;
        AppendData("type", StringUtils.GetAdType(type));
        AppendData("load_time", seconds);
        AppendData("network", ad.NetworkName);
        AppendData("network_placement", ad.NetworkPlacement);
        AppendData("placement", ad.Placement);
        AppendData("creative_id", ad.CreativeIdentifier);
        AppendData("ad_unit", ad.AdUnitIdentifier);
        AppendData("is_lat", StringUtils.ToFlag(analytics.IsLAT));
        if (type is AdUnitType.Banner or AdUnitType.Interstitial or AdUnitType.Rewarded)
            AppendData("impression_count", analytics.SessionImpressions.GetValueOrDefault(type));
        if (type is AdUnitType.Interstitial or AdUnitType.Rewarded)
            AppendData("missed_count", analytics.SessionMisses.GetValueOrDefault(type));
    }
}
