/*
 * Holds what the two records of a load attempt have in common, under fixed JSON names.
 * StepbackAdLoad adds the duration of the whole load, and StepbackFillEvent that of a single line
 * item.
 */
using System.Text.Json.Serialization;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>One attempt to load an ad from a line item.</summary>
public abstract class StepbackLineItem
{
    [JsonPropertyName("ad_type")]
    public string? AdType { get; init; }

    [JsonPropertyName("stepback")]
    public int Stepback { get; init; }

    [JsonPropertyName("fill_index")]
    public int FillIndex { get; init; }

    /// <summary>
    /// Left unset it is 0, which cannot be told from a real index of 0.
    /// </summary>
    [JsonPropertyName("previous_fill_index")]
    public int PreviousFillIndex { get; init; }

    [JsonPropertyName("is_lat")]
    public bool IsLat { get; init; }

    [JsonPropertyName("network")]
    public string? Network { get; init; }

    [JsonPropertyName("line")]
    public string? LineItemName { get; init; }

    [JsonPropertyName("current_floor")]
    public string? CurrentFloor { get; init; }

    [JsonPropertyName("previous_floor")]
    public string? PreviousFloor { get; init; }
}
