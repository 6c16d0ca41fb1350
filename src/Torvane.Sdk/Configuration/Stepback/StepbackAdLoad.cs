using System.Text.Json.Serialization;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>The line item that ended a load, with the time that the whole load took.</summary>
public sealed class StepbackAdLoad : StepbackLineItem
{
    [JsonPropertyName("total_duration")]
    public long Duration { get; init; }
}
