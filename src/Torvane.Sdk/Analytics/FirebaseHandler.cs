using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using Torvane.Engine.Storage;
using Torvane.Platform;
using Torvane.Platform.Advertising;
using Torvane.Platform.Analytics;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Configuration.Stepback;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics;

/// <summary>Turns the SDK's reports into the product analytics service's named events with typed parameters.</summary>
public sealed class FirebaseHandler
{
    internal const string Dollars = "USD";

    private string _fcmToken = Preferences.GetText(Constants.FCMToken);
    private string _instanceId = "";
    private bool _isListening;

    public void Init()
    {
        if (Settings.Instance.UsePushNotifications && !_isListening)
        {
            _isListening = true;
            Outside.Analytics.PushTokenReceived += OnFirebaseTokenReceived;
            Outside.Analytics.PushMessageReceived += _ => { }; // the client starts only once it has both listeners
        }

        _ = RequestInstanceId();
    }

    public string GetFCMToken() => _fcmToken;

    /// <summary>The installation id; empty until the service has answered.</summary>
    public string GetInstanceID() => _instanceId;

    public void LogGenericEvent(string key) => Outside.Analytics.LogEvent(key);

    public void LogGenericEventWithParams(string key, IReadOnlyDictionary<string, object>? extraParams) =>
        Send(key, Entries(extraParams));

    public void LogLevelEvent(
        int progress, object level, LevelStatus status, double? time, IReadOnlyDictionary<string, object>? extraParams)
    {
        (string, object?)[] duration = time is null ? [] : [("duration", time)];
        Send("level_event",
            [("progress", progress), ("level", level), ("status", (int)status), .. duration, .. Entries(extraParams)]);
    }

    public void LogAdsRevenue(AdInfo ad, string countryCode) => Send("purchase",
        ("adUnitIdentifier", ad.AdUnitIdentifier), ("currency", Dollars), ("networkName", ad.NetworkName),
        ("value", ad.Revenue), ("location", countryCode));

    /// <param name="rewardedPlace">Left out of the event when empty.</param>
    public void LogAdImpression(AdUnitType type, AdInfo ad, string rewardedPlace)
    {
        (string, object?)[] place = rewardedPlace.Length == 0 ? [] : [("rewarded_place", rewardedPlace)];
        Send($"{StringUtils.GetAdType(type)}_impression",
        [
            ("network", ad.NetworkName), ("revenue", ad.Revenue), ("placement_id", ad.NetworkPlacement),
            ("creative_id", ad.CreativeIdentifier), .. place,
        ]);
        if (ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.UseRealtimeAdImpression) == 1)
            Send("realtime_ad_impression", ("value", ad.Revenue), ("currency", Dollars));
        Send("ad_impression",
            ("ad_platform", Outside.Ads.PlatformName), ("ad_source", ad.NetworkName),
            ("ad_unit_name", ad.AdUnitIdentifier), ("ad_format", ad.AdFormat), ("value", ad.Revenue),
            ("currency", Dollars));
    }

    public void LogRealtimeRevenue(double revenue) =>
        Send("realtime_revenue", ("currency", Dollars), ("value", revenue));

    public void LogMissedOpportunity(AdUnitType type) =>
        Send("missed_opportunity", ("type", StringUtils.GetAdType(type)));

    public void LogAdRequest(AdUnitType type) => Send("ad_request", ("type", StringUtils.GetAdType(type)));

    public void LogAdStatistics(AdUnitType type, double seconds, AdInfo ad) => Send("ad_load",
        ("type", StringUtils.GetAdType(type)), ("load_time", seconds),
        ("is_lat", StringUtils.ToFlag(ZorpAnalytics.Instance.IsLAT)), ("network", ad.NetworkName));

    public void LogLineItemEvent(StepbackFillEvent fill, bool success) => Send("line_item_request",
        ("ad_type", fill.AdType), ("stepback", fill.Stepback), ("previous_fill_index", fill.PreviousFillIndex),
        ("fill_index", fill.FillIndex), ("is_lat", StringUtils.ToFlag(fill.IsLat)), ("network", fill.Network),
        ("line_item_name", fill.LineItemName), ("current_floor", fill.CurrentFloor),
        ("previous_floor", fill.PreviousFloor), ("duration", fill.Duration), ("status", StringUtils.ToFlag(success)));

    public void LogCrossPromoImpression(string gameId, string gameName, string creative) =>
        Send("cross_promo_impression", ("game_id", gameId), ("game_name", gameName), ("creative", creative));

    public void LogCrossPromoClick(string gameId, string gameName, string creative) =>
        Send("cross_promo_click", ("game_id", gameId), ("game_name", gameName), ("creative", creative));

    public void LogRateUsChoice(int session, int level, bool choice) =>
        Send("rate_us_choice", ("showed_session", session), ("showed_level", level), ("choice", choice ? 1 : 0));

    public void LogMarketEvent(string type, object id, double cost) =>
        Send("market", ("type", type), ("id", id), ("cost", cost));

    public void LogInAppPurchase(string productName, string currency, double price, bool validated) =>
        Send("iap", ("product", productName), ("currency", currency), ("price", price), ("valid", validated ? 1 : 0));

    private static IEnumerable<(string, object?)> Entries(IReadOnlyDictionary<string, object>? map) =>
        map?.Select(entry => (entry.Key, (object?)entry.Value)) ?? [];

    private static void Send(string name, params IEnumerable<(string Key, object? Value)> parameters) =>
        Outside.Analytics.LogEvent(name, [.. parameters.Select(entry => ToParameter(entry.Key, entry.Value))]);

    private static AnalyticsParameter ToParameter(string key, object? value) => value switch
    {
        int or long => new(key, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        float or double => new(key, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        IDictionary => new(key, JsonSerializer.Serialize(value)),
        _ => new(key, StringUtils.ToText(value)),
    };

    private async Task RequestInstanceId()
    {
        _instanceId = await Outside.Analytics.GetInstallationIdAsync();
        ZorpLog.Debug($"Installation id: {_instanceId}", nameof(Init));
    }

    private void OnFirebaseTokenReceived(string token)
    {
        _fcmToken = token;
        PreferenceStorage.Instance.SetString(Constants.FCMToken, token);
        ZorpAnalytics.Instance.LogGenericEvent("fcm_token_received");
    }
}
