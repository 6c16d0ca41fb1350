/*
 * Passes events on to AppMetricaAnalytic and fills in what callers need not know: the current
 * level, the game mode, the time, the progress and the number of continues. These are read at the
 * moment of the call, so level events must be sent before the run's state is replaced.
 * ContinueCount must be installed before SendLevelFinish is called.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Game.Runs;

using static Torvane.Game.Services.Analytics.AppMetricaAnalytic;

namespace Torvane.Game.Services.Analytics;

/// <summary>The game's way into the second analytics service; adds what is known of the current level.</summary>
public sealed class AppMetricaEventSender
{
    private const float FullPercent = 100f;

    private readonly AppMetricaAnalytic _analytic = AppMetricaAnalytic.Instance;

    public static AppMetricaEventSender Instance { get; } = new();

    /// <summary>The second chances taken in the level being played; the race's interface installs it.</summary>
    public static Func<int>? ContinueCount { get; set; }

    public void SendAdsAvailable(AdType adType, string placement, AdResultAvailable result) =>
        _analytic.SendAdsAvailable(adType, placement, result);

    public void SendAdsStarted(AdType adType, string placement, AdResultStart result) =>
        _analytic.SendAdsStarted(adType, placement, result);

    /// <summary>
    /// The level is the one current when the ad ends, which is when this is called.
    /// </summary>
    public void SendAdsWatch(AdType adType, string placement, AdResultWatch result) =>
        _analytic.SendAdsWatch(adType, placement, result, LevelContext.Current);

    public void SendPaymentSuccess(string inAppId, string currency, float price, InAppType inAppType) =>
        _analytic.SendPaymentSuccess(inAppId, currency, price, inAppType);

    public void SendRateUs(RateUsReason reason) => _analytic.SendRateUs(reason);

    public void SendTechnical(string step, bool isFirstStart) => _analytic.SendTechnical(step, isFirstStart);

    public void SendLevelStarted() => _analytic.SendLevelStarted(LevelContext.Current, LevelManager.GameType);

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are sent as 59. The arguments are worked out
    /// first, so if one throws, no event is sent.
    /// </summary>
    public void SendLevelFinish(GameResult gameResult, Odometr odometer) => _analytic.SendLevelFinish(
        LevelContext.Current,
        LevelManager.GameType,
        gameResult,
        (int)RunState.LevelTime,
        GetProgressPercent(odometer),
        GetContinueCount());

    /// <summary>
    /// Clamping comes before scaling, which keeps the result within 0 to 100: a distance of 1500 on
    /// a level of 1200 gives 100.
    /// </summary>
    private static int GetProgressPercent(Odometr odometer) =>
        Scalar.RoundToInt(Scalar.Clamp01(odometer.Distance / LevelManager.Level.LevelLength) * FullPercent);

    /// <summary>
    /// An uninstalled counter throws rather than being reported as zero continues.
    /// </summary>
    private static int GetContinueCount() =>
        (ContinueCount ?? throw new InvalidOperationException("The scene has no race interface."))();
}
