using Torvane.Sdk.Advertising;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A request for an ad.</summary>
public sealed class AdRequestEvent : EventBase
{
    public AdRequestEvent(AdUnitType type) : base("ad_request") => AppendData("type", StringUtils.GetAdType(type));
}
