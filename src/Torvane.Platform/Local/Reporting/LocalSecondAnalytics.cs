/*
 * Puts each event through a queue that drains into the journal, oldest first, while sending is on.
 * Switching sending on drains nothing by itself: waiting events leave at the next ReportEvent or
 * SendEventsBuffer.
 */
using System.Collections.Generic;
using Torvane.Platform.Analytics;

namespace Torvane.Platform.Local.Reporting;

/// <summary>Writes the second service's events to the journal, but none before sending is switched on.</summary>
internal sealed class LocalSecondAnalytics : ISecondAnalytics
{
    private const int BufferCapacity = 1000; // events

    private readonly Queue<(string Name, string Json)> _buffer = new();
    private bool _sending;

    public void Activate(SecondAnalyticsConfig config) => _sending = config.DataSendingEnabled;

    public void SetDataSendingEnabled(bool enabled) => _sending = enabled;

    public void ReportEvent(string name, string parametersJson)
    {
        // With 1000 events waiting, the oldest is dropped to make room for the new one.
        if (_buffer.Count == BufferCapacity)
            _buffer.Dequeue();
        _buffer.Enqueue((name, parametersJson));
        SendEventsBuffer();
    }

    public void SendEventsBuffer()
    {
        while (_sending && _buffer.TryDequeue(out var report))
            AnalyticsJournal.WriteJson("second_analytics", report.Name, report.Json);
    }
}
