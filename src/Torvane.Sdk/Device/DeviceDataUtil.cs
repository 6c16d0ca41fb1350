/*
 * Gathers app, device and SDK facts behind static properties that read their source at each access
 * and cache nothing here.
 */
using Torvane.Platform;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Device;

/// <summary>The app and the device, as requests and event records name them.</summary>
public static class DeviceDataUtil
{
    public static string BundleId => Outside.Device.BundleId;

    public static string Platform => "android";

    public static string AppVersion => Outside.Device.AppVersion;

    public static string EngineVersion => Outside.Device.EngineVersion;

    /// <summary>
    /// Keeps what follows the last space: "Android OS 13" becomes "Android 13". Without a space
    /// LastIndexOf gives -1, the slice starts at 0 and the whole text is used.
    /// </summary>
    public static string OsVersion => $"Android {OperatingSystem[(OperatingSystem.LastIndexOf(' ') + 1)..]}";

    public static string OperatingSystem => Outside.Device.OperatingSystem;

    public static string DeviceId => Outside.Device.UniqueIdentifier;

    public static string SDKVersion => SdkVersion.Number;

    public static string GameId => Settings.Instance.QELTGameId;

    public static string BuildNumber => StringUtils.ToText(Outside.Device.BuildNumber);
}
