/*
 * Fills the fields that identify the device into a protobuf request, finding each by its proto
 * name through the message's descriptor. Describe gathers the values afresh for every call, and
 * Stamp writes them into the request that it was given.
 */
using Google.Protobuf;
using Torvane.Platform;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>The fields by which several requests, of unrelated message types, all identify the device.</summary>
internal static class DeviceIdentity
{
    /// <summary>
    /// Changes the request in place and returns it, so it can wrap an object initializer. The
    /// message type must declare all of the names: FindFieldByName gives null for an unknown one,
    /// and the loop then throws.
    /// </summary>
    public static T Stamp<T>(T request) where T : IMessage
    {
        foreach (var (field, value) in Describe())
            request.Descriptor.FindFieldByName(field).Accessor.SetValue(request, value);
        return request;
    }

    /// <summary>
    /// Values must have the field's exact type, hence the cast of att_status to long; a null string
    /// would throw.
    /// </summary>
    private static (string Field, object Value)[] Describe() =>
    [
        ("app_bundle_id", DeviceDataUtil.BundleId),
        ("os", DeviceDataUtil.Platform),
        ("build_number", DeviceDataUtil.BuildNumber),
        ("app_bundle_version", DeviceDataUtil.AppVersion),
        ("sdk_version", DeviceDataUtil.SDKVersion),
        ("device_id", DeviceDataUtil.DeviceId),
        ("game_id", DeviceDataUtil.GameId),
        ("user_id", ZorpAnalytics.Instance.UserData.UserId ?? ""),
        ("language", Outside.Device.Language),
        ("is_tablet", DeviceUtils.IsTablet()),
        ("isp", DeviceUtils.GetCarrier()),
        ("locale", DeviceUtils.GetLocale()),
        ("device_model", Outside.Device.Model),
        ("device_os_version", DeviceDataUtil.OsVersion),
        ("timezone_offset", StringUtils.ToText(DeviceUtils.GetTimezoneOffset())),
        ("free_diskpace", StringUtils.ToText(DeviceUtils.GetFreeDiskspace())),
        ("total_diskspace", StringUtils.ToText(DeviceUtils.GetTotalDiskspace())),
        ("att_status", (long)DeviceUtils.GetAuthorizationTrackingStatus()),
    ];
}
