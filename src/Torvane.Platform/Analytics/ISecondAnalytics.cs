namespace Torvane.Platform.Analytics;

/// <summary>The second analytics service, which holds its events back until sending is switched on.</summary>
public interface ISecondAnalytics
{
    void Activate(SecondAnalyticsConfig config);

    void SetDataSendingEnabled(bool enabled);

    void ReportEvent(string name, string parametersJson);

    void SendEventsBuffer();
}
