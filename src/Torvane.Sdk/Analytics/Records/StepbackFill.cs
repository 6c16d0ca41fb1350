/*
 * Builds the record of one line item request; filled and failed requests share the event name and
 * differ in their status. ZorpAnalytics.LogLineItemEvent creates it only while the user is sampled
 * for line item reports.
 */
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Configuration.Stepback;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A line item that filled or failed.</summary>
public sealed class StepbackFill : EventBase
{
    public StepbackFill(AdUnitType type, StepbackFillEvent fill, bool success) : base("line_item_request")
    {
        AppendData("ad_type", StringUtils.GetAdType(type));
        AppendData("is_lat", StringUtils.ToFlag(fill.IsLat));
        AppendData("network", fill.Network);
        AppendData("line_item_name", fill.LineItemName);
        AppendData("duration", fill.Duration);
        AppendData("status", StringUtils.ToFlag(success));
        // Index and floor each go out with their predecessor, so a single record shows the change.
        AppendData("fill_index", fill.FillIndex);
        AppendData("previous_fill_index", fill.PreviousFillIndex);
        AppendData("current_floor", fill.CurrentFloor);
        AppendData("previous_floor", fill.PreviousFloor);
    }
}
