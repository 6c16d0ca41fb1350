using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Serialization;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>An event record: what happened, with a snapshot of the player, the device and the app.</summary>
public class EventBase
{
    public EventBase(string eventType = "event_base")
    {
        var analytics = ZorpAnalytics.Instance;
        EventType = eventType;
        UserId = analytics.UserData.UserId;
        FirstEventTimestamp = analytics.UserData.FirstTouchTimestamp;
        UserProperties = DescribeUser(analytics);
    }

    [JsonPropertyName("event_id")]
    public string Id { get; } = Guid.NewGuid().ToString();

    [JsonPropertyName("event_timestamp")]
    public long Time { get; } = UnixTime.Now;

    [JsonPropertyName("event_type")]
    public string EventType { get; }

    [JsonPropertyName("user_id")]
    public string? UserId { get; }

    [JsonPropertyName("first_event_timestamp")]
    public long FirstEventTimestamp { get; }

    [JsonPropertyName("device")]
    public DeviceData Device { get; } = StaticEventParameters.Device;

    [JsonPropertyName("app_info")]
    public AppInfo App { get; } = StaticEventParameters.AppInfo;

    [JsonPropertyName("platform")]
    public string Platform { get; } = DeviceDataUtil.Platform;

    [JsonPropertyName("event_data")]
    public Dictionary<string, string> EventData { get; } = [];

    [JsonPropertyName("user_properties")]
    public Dictionary<string, string> UserProperties { get; }

    public void AppendData(EventParameter parameter) => EventData.Add(parameter.Key, parameter.Value);

    public void AppendData(string key, object? value) => AppendData(new EventParameter(key, value));

    /// <summary>Adds a caller's own entries; where one repeats a key, the record's value stays.</summary>
    protected void AppendAll(IReadOnlyDictionary<string, object>? entries)
    {
        foreach (var (key, value) in entries?.AsEnumerable() ?? [])
            EventData.TryAdd(key, StringUtils.ToText(value));
    }

    private static Dictionary<string, string> DescribeUser(ZorpAnalytics analytics) => new()
    {
        ["session_id"] = StringUtils.ToText(analytics.GetSessionId()),
        ["session_number"] = StringUtils.ToText(analytics.UserData.AmountSession),
        ["advertising_id"] = analytics.UserData.AdvertisingIdentifier ?? "",
        ["is_lat"] = StringUtils.ToFlag(analytics.UserData.AdvertisingIdentifier == AdvertisingIdFetcher.ZeroId),
        ["timezone_offset"] = StringUtils.ToText(DeviceUtils.GetTimezoneOffset()),
        ["free_diskspace"] = StringUtils.ToText(DeviceUtils.GetFreeDiskspace()),
        ["total_diskspace"] = StringUtils.ToText(DeviceUtils.GetTotalDiskspace()),
        ["push_notifications_status"] = StringUtils.ToFlag(DeviceUtils.HasUserAllowedPushNotifications()),
        ["connection_state"] = StringUtils.ToFlag(StaticNetworkEventParameters.IsConnectedToInternet),
        ["wifi_state"] = StringUtils.ToFlag(StaticNetworkEventParameters.IsConnectedViaWifi),
        ["processor_frequency"] = StringUtils.ToText(StaticEventParameters.ProcessorFrequency),
        ["processor_count"] = StringUtils.ToText(StaticEventParameters.ProcessorCount),
        ["processor_type"] = StaticEventParameters.ProcessorType,
        ["avg_fps"] = StringUtils.ToText(StaticGameEventParameters.AvgFps),
        ["att_status"] = StringUtils.ToText((int)DeviceUtils.GetAuthorizationTrackingStatus()),
        ["fcm_token"] = analytics.GetFCMToken(),
        ["firebase_instance_id"] = analytics.GetFirebaseInstanceId(),
    };
}
