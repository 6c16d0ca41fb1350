using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Where the backend places the device.</summary>
public sealed record GetLocationResponse(
    [property: JsonPropertyName("continent")] string? Continent,
    [property: JsonPropertyName("region")] string? Region,
    [property: JsonPropertyName("city")] string? City,
    [property: JsonPropertyName("country")] string? Country);
