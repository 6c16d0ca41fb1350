using System.Text.Json;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A loaded ad that ran out before it was shown.</summary>
public sealed class AdExpiredEvent : EventBase
{
    public AdExpiredEvent(string json) : base("ad_expired")
    {
        var ad = JsonSerializer.Deserialize<AdExpired>(json) ?? throw new JsonException("The message is empty.");
        AppendData("type", StringUtils.GetAdType(StringUtils.ParseAdType(ad.AdType)));
        AppendData("line_item_name", ad.Line);
        AppendData("network", ad.Network);
        AppendData("stepback", ad.Stepback);
        AppendData("is_lat", StringUtils.ToFlag(ad.IsLat));
    }
}
