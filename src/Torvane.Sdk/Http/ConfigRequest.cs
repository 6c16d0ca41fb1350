using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Asks for the configuration values of one player.</summary>
public sealed record ConfigRequest(
    [property: JsonPropertyName("advertising_id")] string? AdvertisingId,
    [property: JsonPropertyName("app_bundle_id")] string? BundleId,
    [property: JsonPropertyName("os")] string? Os,
    [property: JsonPropertyName("build_number")] string? BuildNumber,
    [property: JsonPropertyName("app_bundle_version")] string? BundleVersion,
    [property: JsonPropertyName("sdk_version")] string? SdkVersion,
    [property: JsonPropertyName("device_id")] string? DeviceId,
    [property: JsonPropertyName("game_id")] string? GameId,
    [property: JsonPropertyName("user_id")] string? UserId);
