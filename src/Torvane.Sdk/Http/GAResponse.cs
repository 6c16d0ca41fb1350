using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>The time at which the backend took a first-open report.</summary>
public sealed record GAResponse(
    [property: JsonPropertyName("t")] string? Timestamp);
