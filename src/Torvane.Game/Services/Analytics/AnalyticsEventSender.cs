/*
 * Turns game events, purchases and level results into calls on ZorpAnalytics, with log lines
 * beside them. The level overload takes only a status and reads the rest from RunState,
 * LevelContext and LevelManager, so it has to be called while the level it reports is still the
 * current one. A fail goes on to SendFailReport, whose errors end in the log.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Torvane.Engine.Hosting;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.Services.Analytics;

/// <summary>The game's one way into the SDK's analytics: named events, purchases, and level starts and ends.</summary>
public static class AnalyticsEventSender
{
    /// <summary>
    /// Race and cyber levels are moved into ranges of their own: level 7 goes out as 1007 in a
    /// race, 2007 in cyber and 7 otherwise. The ranges stay apart only while level numbers are
    /// below 1000.
    /// </summary>
    private const int RaceIdBase = 1000;
    private const int CyberIdBase = 2000;

    public static void Send(IAnalyticsEvent analyticsEvent)
    {
        Log.Info(Information(analyticsEvent));
        ZorpAnalytics.Instance.LogGenericEventWithParams(analyticsEvent.Name, analyticsEvent.Args);
    }

    /// <summary>Reports a purchase at its localised price.</summary>
    public static void Send(
        string productId, string currency, decimal price, bool isSubscription, AppMetricaAnalytic.InAppType inAppType)
    {
        const bool validated = false;
        Log.Info(
            $"Analytics: event-LogInAppPurchase productName-{productId} currency-{currency} price-{(double)price} " +
            $"validated-{validated}");
        ZorpAnalytics.Instance.LogInAppPurchase(
            productId, currency, (double)price, isSubscription, inAppType.ToString(), validated);
    }

    /// <summary>Reports the current level. A fail is reported twice: plainly, then in detail.</summary>
    public static void Send(LevelStatus status)
    {
        var progress = RunState.PlayedOnLevelCount;
        var level = RunState.IsZeroLevel ? 0 : GelLevelUniqleID();
        // The timer goes to the log alone; the SDK gets progress, level and status.
        Log.Info($"Analytics: progress-{progress} level-{level} status-{status} timer-{(double)RunState.Timer}");
        ZorpAnalytics.Instance.LogLevelEvent(progress, level, status);
        if (status == LevelStatus.Fail)
            SendFailReport(level);
    }

    /// <summary>A level number that no two modes share.</summary>
    public static int GelLevelUniqleID() =>
        LevelContext.Number + (LevelManager.IsRace ? RaceIdBase : LevelManager.IsCyber ? CyberIdBase : 0);

    public static string Information(IAnalyticsEvent analyticsEvent)
    {
        // Each pair brings its own trailing comma, so buying car 7 gives "Analytics: event-buy_car
        // [id=7, ]".
        var args = string.Concat(analyticsEvent.Args.Select(arg => $"{arg.Key}={arg.Value}, "));
        return $"Analytics: event-{analyticsEvent.Name} [{args}]";
    }

    public static string DisplayDictionary(IReadOnlyDictionary<string, object> map)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in map)
        {
            // Only a Dictionary<string, object> is descended into, and its entries start on a new
            // line without indentation; another value follows its key after a space.
            var shown = value is Dictionary<string, object> inner ? $"\n{DisplayDictionary(inner)}" : $" {value}";
            text.Append(key).Append(shown).Append('\n');
        }

        return text.ToString();
    }

    private static void SendFailReport(int level)
    {
        // The plain event has already gone out, so a throw here costs only the detailed report and
        // does not reach the caller of Send.
        try
        {
            var report = LevelFailReport.Build();
            ZorpAnalytics.Instance.LogLevelEvent(level, LevelStatus.Fail, report);
            Log.Info("Send complex event");
            Log.Info(DisplayDictionary(report));
        }
        catch (Exception error)
        {
            Log.Error($"Event Error: {error}");
        }
    }
}
