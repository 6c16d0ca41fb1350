using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>The campaign that brought a player.</summary>
public sealed record UserAttribution(
    [property: JsonPropertyName("ad_id")] string? AdId,
    [property: JsonPropertyName("network")] string? Network,
    [property: JsonPropertyName("ad_group")] string? AdGroup,
    [property: JsonPropertyName("campaign")] string? Campaign,
    [property: JsonPropertyName("creative")] string? Creative,
    [property: JsonPropertyName("click_label")] string? ClickLabel,
    [property: JsonPropertyName("tracker_name")] string? TrackerName,
    [property: JsonPropertyName("tracker_token")] string? TrackerToken);
