/*
 * Logs a named event and hands it to the mediation service. The specific senders fix the event
 * name and end in MaxSDKEvent, which can also be called directly for other events; only the
 * resource transaction among them carries data.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Advertising;

/// <summary>Sends named game events through the mediation service's own event tracking.</summary>
public static class MaxSDKAnalytics
{
    public static void SendVirtualResourceTransactionEvent(float amount) => MaxSDKEvent(
        "virtual_resource_transaction", new() { ["transaction_amount"] = StringUtils.ToText(amount) });

    public static void SendAdViewEvent() => MaxSDKEvent("ad_view");

    public static void SendAdClickEvent() => MaxSDKEvent("ad_click");

    public static void SendRewardedAdOpportunityEvent() => MaxSDKEvent("rewarded_ad_opportunity");

    public static void SendGameShopEnterEvent() => MaxSDKEvent("game_shop_enter");

    public static void SendAppOpenEvent() => MaxSDKEvent("app_open");

    public static void MaxSDKEvent(string eventName, Dictionary<string, string>? data = null)
    {
        // Null data adds nothing to the log line, while one pair such as a = 1 adds a colon and
        // the line "a - 1". TrackEvent gets the data as it came, null included.
        var lines = data is null ? "" : $": \n{string.Concat(data.Select(pair => $"{pair.Key} - {pair.Value}\n"))}";
        Log.Info($"[Ad event] {eventName}{lines}");
        Outside.Ads.TrackEvent(eventName, data);
    }
}
