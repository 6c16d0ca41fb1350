using System.Text.Json.Serialization;
using Torvane.Platform;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The device, as an event record describes it.</summary>
public sealed class DeviceData
{
    [JsonPropertyName("model")]
    public string DeviceModel { get; init; } = Outside.Device.Model;

    [JsonPropertyName("operating_system")]
    public string OperatingSystem { get; init; } = DeviceDataUtil.OperatingSystem;

    [JsonPropertyName("operating_system_version")]
    public string OperatingSystemVersion { get; init; } = DeviceDataUtil.OsVersion;

    [JsonPropertyName("language")]
    public string DeviceLanguage { get; init; } = Outside.Device.Language;

    [JsonPropertyName("device_id")]
    public string DeviceId { get; init; } = DeviceDataUtil.DeviceId;

    [JsonPropertyName("carrier")]
    public string Carrier { get; init; } = DeviceUtils.GetCarrier();

    [JsonPropertyName("locale")]
    public string Locale { get; init; } = DeviceUtils.GetLocale();

    [JsonPropertyName("is_tablet")]
    public string IsTablet { get; init; } = StringUtils.ToFlag(DeviceUtils.IsTablet());
}
