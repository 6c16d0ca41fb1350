using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Serialization;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Segments;

/// <summary>The paid ads of this launch. Only the three totals are stored, and nothing adds to them.</summary>
internal sealed class PaidAds
{
    private readonly List<(double Revenue, long CreatedAt)> _ads = [];

    [JsonPropertyName("_total_revenue")]
    public int TotalRevenue { get; init; }

    [JsonPropertyName("_total_ads_shown")]
    public int TotalAdsShown { get; init; }

    [JsonPropertyName("_total_ads_clicked")]
    public int TotalAdsClicked { get; init; }

    public void Add(AdInfo ad) => _ads.Add((ad.Revenue, UnixTime.Now));

    public double GetRevenueLastXDays(long days) =>
        _ads.Where(ad => ad.CreatedAt + days * UnixTime.Day > UnixTime.Now).Sum(ad => ad.Revenue);
}
