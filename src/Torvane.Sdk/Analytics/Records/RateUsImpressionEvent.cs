using Torvane.Sdk.Rating;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The showing of the rating request.</summary>
public sealed class RateUsImpressionEvent : EventBase
{
    public RateUsImpressionEvent() : base("rate_us_impression") => AppendAll(RateUsConfig.Read().ToEventData());
}
