using System.Text.Json.Serialization;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The app, as an event record describes it.</summary>
public sealed class AppInfo
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = DeviceDataUtil.BundleId;

    [JsonPropertyName("app_version")]
    public string AppVersion { get; init; } = DeviceDataUtil.AppVersion;

    [JsonPropertyName("engine_version")]
    public string EngineVersion { get; init; } = DeviceDataUtil.EngineVersion;

    [JsonPropertyName("sdk_version")]
    public string SdkVersion { get; init; } = DeviceDataUtil.SDKVersion;

    [JsonPropertyName("game_id")]
    public string QELTGameId { get; init; } = DeviceDataUtil.GameId;
}
