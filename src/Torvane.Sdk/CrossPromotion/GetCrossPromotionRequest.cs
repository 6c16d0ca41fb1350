using System.Text.Json.Serialization;

namespace Torvane.Sdk.CrossPromotion;

/// <summary>What a request for cross-promotion offers would carry about this device and game.</summary>
public sealed class GetCrossPromotionRequest
{
    [JsonPropertyName("idfa")]
    public string UserAdvertisingId { get; set; } = "";

    [JsonPropertyName("bundle_id")]
    public string BundleId { get; set; } = "";

    [JsonPropertyName("locale")]
    public string Locale { get; set; } = "";

    [JsonPropertyName("os")]
    public string OperatingSystem { get; set; } = "";

    [JsonPropertyName("app_version")]
    public string AppVersion { get; set; } = "";

    [JsonPropertyName("sdk_version")]
    public string SdkVersion { get; set; } = "";

    [JsonPropertyName("device_id")]
    public string DeviceId { get; set; } = "";

    [JsonPropertyName("version")]
    public string Version { get; set; } = "";

    [JsonPropertyName("qelt_id")]
    public string QELTId { get; set; } = "";
}
