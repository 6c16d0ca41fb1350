using System.Text.Json.Serialization;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The message about a loaded ad that was never shown.</summary>
public sealed record AdExpired(
    [property: JsonPropertyName("line")] string? Line,
    [property: JsonPropertyName("network")] string? Network,
    [property: JsonPropertyName("stepback")] int Stepback,
    [property: JsonPropertyName("is_lat")] bool IsLat,
    [property: JsonPropertyName("ad_type")] string? AdType);
