/*
 * Each public Send method names an event and lists its parameters, and Report turns them into JSON
 * for the service. The two Describe overloads supply the parts that ad and level events have in
 * common. Level and technical events go through ReportAtOnce, which also flushes the buffer once
 * sending is enabled; ad, payment and rating events are only reported. The class keeps no state
 * between calls, and the level is handed in by the caller.
 */
using System;
using System.Linq;
using System.Text.Json;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;
using Torvane.Platform;
using Torvane.Platform.Analytics;

namespace Torvane.Game.Services.Analytics;

/// <summary>Builds the second analytics service's events. The enumerations go out by name, as spelt.</summary>
public sealed class AppMetricaAnalytic
{
    /// <summary>The formats that the game reports.</summary>
    public enum AdType { unknown, interstitial, rewarded }

    /// <summary>Whether an ad was there when it was offered.</summary>
    public enum AdResultAvailable { unknown, success, not_available }

    /// <summary>Whether an ad could be started.</summary>
    public enum AdResultStart { unknown, start, cancel }

    /// <summary>How an ad ended.</summary>
    public enum AdResultWatch { unknown, watched, clicked, canceled }

    /// <summary>What a purchase gives.</summary>
    public enum InAppType { unknown, noads, vip, hard, soft, piggy_bank }

    /// <summary>Why a rating was asked for.</summary>
    public enum RateUsReason { unknown, new_user }

    public static AppMetricaAnalytic Instance { get; } = new();

    /// <summary>An enumerator's name in snake case.</summary>
    public static string Format(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    public void SendAdsAvailable(AdType adType, string placement, AdResultAvailable result) =>
        Report("video_ads_available", Describe(adType, placement, result));

    public void SendAdsStarted(AdType adType, string placement, AdResultStart result) =>
        Report("video_ads_started", Describe(adType, placement, result));

    /// <summary>
    /// The only ad event that carries the level too: four ad parameters followed by five level
    /// ones.
    /// </summary>
    public void SendAdsWatch(AdType adType, string placement, AdResultWatch result, LevelContext level) =>
        Report("video_ads_watch", [.. Describe(adType, placement, result), .. Describe(level)]);

    /// <summary>
    /// The purchase type is sent exactly as its enumerator is spelt, so renaming one, such as
    /// piggy_bank, changes the reported data.
    /// </summary>
    public void SendPaymentSuccess(string inAppId, string currency, float price, InAppType inAppType) => Report(
        "payment_succeed",
        ("inapp_id", inAppId), ("currency", currency), ("price", price), ("inapp_type", inAppType.ToString()));

    public void SendRateUs(RateUsReason reason) => Report("rate_us", ("show_reason", reason.ToString()));

    /// <summary>
    /// Game modes pass through Format, unlike the ad enumerations, whose names are already in snake
    /// case; a name such as OpenTourney would become open_tourney.
    /// </summary>
    public void SendLevelStarted(LevelContext level, GameType gameMode) =>
        ReportAtOnce("level_start", [.. Describe(level), ("game_mode", Format(gameMode))]);

    /// <summary>
    /// Seconds and percent are sent as given, so the caller does the rounding and keeps the
    /// percentage in range.
    /// </summary>
    public void SendLevelFinish(
        LevelContext level, GameType gameMode, GameResult result, int seconds, int percent, int continueCount) =>
        ReportAtOnce("level_finish",
        [
            .. Describe(level), ("game_mode", Format(gameMode)), ("result", Format(result)), ("time", seconds),
            ("progress", percent), ("continue", continueCount),
        ]);

    public void SendTechnical(string step, bool isFirstStart) =>
        ReportAtOnce("technical", ("step_name", step), ("first_start", Base.Bool2Int(isFirstStart)));

    /// <summary>
    /// Takes any enumeration as the result, so the three ad events share one layout. The connection
    /// is read when the event is built, not when the ad was requested.
    /// </summary>
    private static (string, object)[] Describe(AdType adType, string placement, Enum result) =>
    [
        ("ad_type", adType.ToString()),
        ("placement", placement),
        ("result", result.ToString()),
        ("connection", Base.Bool2Int(Outside.Network.IsConnected)),
    ];

    private static (string, object)[] Describe(LevelContext level) =>
    [
        ("level_number", level.LevelNumber),
        ("level_name", level.Name),
        ("level_count", level.Count),
        ("level_random", Base.Bool2Int(level.IsRandom)),
        ("level_type", Format(level.Type)),
    ];

    /// <summary>
    /// Parameter names must differ within an event, because ToDictionary throws on a duplicate key;
    /// keep this in mind when joining lists.
    /// </summary>
    private static void Report(string name, params (string, object)[] parameters) =>
        Outside.SecondAnalytics.ReportEvent(name, ParameterJson.Of(parameters.ToDictionary()));

    private static void ReportAtOnce(string name, params (string, object)[] parameters)
    {
        Report(name, parameters);
        // Before sending is enabled the event is reported without a flush; EnableDataSending
        // flushes the buffer later.
        if (AppMetricaActivationHandlerSetter.IsDataSendingEnabled)
            Outside.SecondAnalytics.SendEventsBuffer();
    }
}
