/*
 * Takes the reports on purchases, ratings, cross promotion, the market and milestones. The common
 * path builds a record, sends it to AnalyticsServer and makes the matching call on Bridge. Session
 * disruptions and low performance go to AnalyticsServer alone, and a purchase goes there and,
 * unless it is a subscription, to AppsFlyer. LogInstallDateRelatedEvents keeps marks in
 * Preferences, so that a milestone is not repeated in a later launch.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Storage;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Device;
using Torvane.Sdk.Rating;

namespace Torvane.Sdk.Analytics;

/// <summary>The reports that are about neither levels nor ads.</summary>
public sealed partial class ZorpAnalytics
{
    private const string MarketClick = "market_click";

    /// <summary>The days since install by which a milestone can be reached.</summary>
    public static IReadOnlyList<int> EventDaySpan { get; } = [0, 1, 3, 7];

    /// <summary>
    /// Has the shape that LogInstallDateRelatedEvents takes as its spans, where only an exact match
    /// counts: 10 is a milestone, 15 is not.
    /// </summary>
    public static IReadOnlyList<int> LevelCompleteSpan { get; } = [10, 20];

    public static IReadOnlyList<int> DailyQuestCountSpan { get; } = [1];

    public static IReadOnlyList<int> RoomProgressSpan { get; } = [1];

    public void LogGenericEvent(string key)
    {
        AnalyticsServer.Send(new GenericEvent(key));
        Bridge.LogGenericEvent(key);
    }

    public void LogGenericEventWithParams(string key, IReadOnlyDictionary<string, object>? extraParams)
    {
        AnalyticsServer.Send(new GenericEventWithParams(key, extraParams));
        Bridge.LogGenericEventWithParams(key, extraParams);
    }

    public void LogInAppPurchase(
        string productName, string currency, double price, bool isSubscription, string contentType, bool validated)
    {
        AnalyticsServer.Send(new InAppPurchaseEvent(productName, currency, price, validated));
        // Keeps subscriptions out of the AppsFlyer report only; the record above is sent for them
        // as well. The validation result stops neither report and is visible only in the record.
        if (!isSubscription)
            AppsFlyerAnalyticsService.LogPurchaseCustom(productName, currency, StringUtils.ToText(price), contentType);
    }

    public void LogRateUsChoice(int session, int level, bool choice)
    {
        // The rating settings are read at the time of the answer and go into the record; Bridge
        // receives the answer without them.
        AnalyticsServer.Send(new RateUsChoiceEvent(session, level, choice, RateUsConfig.Read()));
        Bridge.LogRateUsChoice(session, level, choice);
    }

    public void LogCrossPromoImpression(string gameId, string gameName, string creative)
    {
        AnalyticsServer.Send(new CrossPromoImpressionEvent(gameId, gameName, creative));
        Bridge.LogCrossPromoImpression(gameId, gameName, creative);
    }

    public void LogCrossPromoClick(string gameId, string gameName, string creative)
    {
        AnalyticsServer.Send(new CrossPromoClickEvent(gameId, gameName, creative));
        Bridge.LogCrossPromoClick(gameId, gameName, creative);
    }

    /// <param name="id">A number or a text.</param>
    public void LogMarketEvent(string type, object id, double cost)
    {
        AnalyticsServer.Send(new MarketEvent(type, id, cost));
        Bridge.LogMarketEvent(type, id, cost);
    }

    public void LogMarketClick()
    {
        LogGenericEvent(MarketClick);
        Bridge.LogGenericEvent(MarketClick);
    }

    public void LogSessionDisruptEvent(float seconds) => AnalyticsServer.Send(new SessionDisruptEvent(seconds));

    public void LogLowPerformanceEvent(string level, float fps, int threshold) =>
        AnalyticsServer.Send(new LowPerformanceEvent(level, fps, threshold));

    /// <summary>Reports a milestone once for each day span that it was reached within.</summary>
    public void LogInstallDateRelatedEvents(string prefix, IReadOnlyList<int> spans, int value)
    {
        // An unlisted value ends here, before any mark is read or written.
        if (!spans.Contains(value))
            return;

        var days = GetDaysPassedSinceInstall();
        // Spans that are already over are dropped and all the others reported: on day 2, prefix
        // "level" and value 10 give level10_d3 and level10_d7, but neither level10_d0 nor
        // level10_d1.
        foreach (var key in EventDaySpan.Where(span => span >= days).Select(span => $"{prefix}{value}_d{span}"))
        {
            // The key serves as event name and as stored mark, so reaching the same value again on
            // day 3 finds both marks and sends nothing.
            if (Preferences.GetInt(key) != 0)
                continue;

            // Marked before the report, so a report that throws is not tried again while the mark
            // stands.
            Preferences.SetInt(key, 1);
            LogGenericEvent(key);
        }

        // One flush covers the marks of the whole loop.
        Preferences.Flush();
    }
}
