/*
 * Starts the service with sending switched off, and EnableDataSending later switches it on and
 * flushes the buffer. IsDataSendingEnabled goes from false to true once and is not reset;
 * AppMetricaAnalytic reads it to decide whether to flush after an event.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Platform;
using Torvane.Platform.Analytics;

namespace Torvane.Game.Services.Analytics;

/// <summary>Activates the second analytics service at load time, and lets it send once consent is settled.</summary>
public static class AppMetricaActivationHandlerSetter
{
    private const string ApiKeySetting = "second_analytics_key";
    private const string ShippedApiKey = "3e81c02d-7b54-4f1a-a6c9-0f2b5d8e9a13";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromSeconds(300);

    public static bool IsDataSendingEnabled { get; private set; }

    public static void Activate() => Outside.SecondAnalytics.Activate(new SecondAnalyticsConfig
    {
        ApiKey = UserSettings.GetText(ApiKeySetting, ShippedApiKey),
        CrashReporting = true,
        SessionTimeout = SessionTimeout,
        LocationTracking = false,
        Logs = false,
        FirstActivationAsUpdate = !IsFirstLaunch(),
        DataSendingEnabled = false,
    });

    /// <summary>
    /// A LaunchCount of 0, or none saved, means the first launch. Activate has to run before the
    /// count is raised, or a new install would be activated as an update.
    /// </summary>
    public static bool IsFirstLaunch()
    {
        var isFirstLaunch = SavedRange.Preference("LaunchCount", 0, SavedRange.MostRuns) == 0;
        Log.Info($"AM: set HandleFirstActivationAsUpdate = {isFirstLaunch}");
        return isFirstLaunch;
    }

    public static void EnableDataSending()
    {
        if (IsDataSendingEnabled)
            return;

        Outside.SecondAnalytics.SetDataSendingEnabled(true);
        IsDataSendingEnabled = true;
        // The flush comes last because sending must already be on for the buffer to go out.
        Outside.SecondAnalytics.SendEventsBuffer();
    }
}
