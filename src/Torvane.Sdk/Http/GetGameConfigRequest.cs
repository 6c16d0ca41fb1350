using System.Text.Json.Serialization;

namespace Torvane.Sdk.Http;

/// <summary>Asks for a game's SDK switches.</summary>
public sealed record GetGameConfigRequest(
    [property: JsonPropertyName("idfa")] string? UserAdvertisingId,
    [property: JsonPropertyName("bundle_id")] string? BundleId,
    [property: JsonPropertyName("locale")] string? Locale,
    [property: JsonPropertyName("os")] string? OperatingSystem,
    [property: JsonPropertyName("app_version")] string? AppVersion,
    [property: JsonPropertyName("sdk_version")] string? SdkVersion,
    [property: JsonPropertyName("device_id")] string? DeviceId,
    [property: JsonPropertyName("version")] string? Version,
    [property: JsonPropertyName("qelt_id")] string? QELTId);
