using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Asks for one stepback configuration.</summary>
public sealed record GetStepbackRequest(
    [property: JsonPropertyName("idfa")] string? UserAdvertisingId,
    [property: JsonPropertyName("bundle_id")] string? BundleId,
    [property: JsonPropertyName("os")] string? OperatingSystem,
    [property: JsonPropertyName("app_version")] string? AppVersion,
    [property: JsonPropertyName("sdk_version")] string? SdkVersion,
    [property: JsonPropertyName("device_id")] string? DeviceId,
    [property: JsonPropertyName("version")] string? Version,
    [property: JsonPropertyName("config_id")] int ConfigId);
