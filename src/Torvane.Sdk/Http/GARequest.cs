using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Reports when the app was first opened on a device.</summary>
public sealed record GARequest(
    [property: JsonPropertyName("idfv")] string? Idfv,
    [property: JsonPropertyName("bundle_id")] string? BundleId,
    [property: JsonPropertyName("fot")] string? Fot,
    [property: JsonPropertyName("a")] string? AdvertisingId,
    [property: JsonPropertyName("os")] string? Os);
