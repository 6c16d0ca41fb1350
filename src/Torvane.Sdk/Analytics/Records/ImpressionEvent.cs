/*
 * Builds the record of a shown ad: the event name joins the ad type's text with "_impression", so
 * it varies with the format, while network and placement may be null.
 */
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A paid ad impression.</summary>
public sealed class ImpressionEvent : EventBase
{
    public ImpressionEvent(AdUnitType type, string? network, string? placement, double revenue, string creativeId)
        : base($"{StringUtils.GetAdType(type)}_impression")
    {
        AppendData("creative_id", creativeId);
        AppendData("network", network);
        AppendData("placement_id", placement);
        AppendData("revenue", revenue);
    }
}
