using System.Text.Json;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Configuration.Stepback;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Startup;

/// <summary>The messages that native code may address, by name, to the object "Zorp".</summary>
public sealed partial class Zorp
{
    public void TriggerOnPause()
    {
        ZorpLog.Debug("--> applicationWillResignActive");
        ZorpAnalytics.Instance.OnApplicationResign();
    }

    public void ApplicationWillEnterForeground()
    {
        ZorpLog.Debug("--> applicationWillEnterForeground");
        ZorpAnalytics.Instance.ApplicationWillEnterForeground();
    }

    public void ApplicationWillTerminate() => ZorpLog.Debug("--> applicationWillTerminate");

    public void ATTAuthorizationStatusChanged(string status)
    {
        if (!int.TryParse(status, out _))
            ZorpLog.Error("Unable to parse ATT status");
    }

    public void OnLineItemFilled(string json)
    {
        ZorpLog.Debug($"<-- {json}");
        ReportLineItem(json, filled: true);
    }

    public void OnLineItemFailed(string json) => ReportLineItem(json, filled: false);

    public void OnLineItemExpired(string json)
    {
        ZorpLog.Debug($"<-- {json}");
        ZorpAnalytics.Instance.LogAdExpiredEvent(new AdExpiredEvent(json));
    }

    // The SDK has no use for the next three, but a message without a receiver is an error to its sender.
    public void ApplicationDidEnterBackground() { }

    public void ApplicationDidBecomeActive() { }

    public void OnAdLoad(string lineItem) { }

    private static void ReportLineItem(string json, bool filled)
    {
        var analytics = ZorpAnalytics.Instance;
        if (analytics.ReportsLineItems && JsonSerializer.Deserialize<StepbackFillEvent>(json) is { } fill)
            analytics.LogLineItemEvent(fill, filled);
    }
}
