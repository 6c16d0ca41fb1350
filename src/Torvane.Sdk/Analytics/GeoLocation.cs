using System.Text.Json.Serialization;

namespace Torvane.Sdk.Analytics;

/// <summary>Where the player is, as far as known.</summary>
public sealed class GeoLocation
{
    [JsonPropertyName("continent")]
    public string? Continent { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    [JsonPropertyName("region")]
    public string? Region { get; set; }

    [JsonPropertyName("city")]
    public string? City { get; set; }
}
