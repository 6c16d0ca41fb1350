using System.Text.Json.Serialization;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>A line item that filled or failed, with the time that it took.</summary>
public sealed class StepbackFillEvent : StepbackLineItem
{
    [JsonPropertyName("duration")]
    public long Duration { get; init; }
}
