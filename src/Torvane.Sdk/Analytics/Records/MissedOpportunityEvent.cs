using Torvane.Sdk.Advertising;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>An ad that was wanted while none was loaded.</summary>
public sealed class MissedOpportunityEvent : EventBase
{
    public MissedOpportunityEvent(AdUnitType type) : base("missed_opportunity") =>
        AppendData("type", StringUtils.GetAdType(type));
}
