using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Platform.Analytics;
using Torvane.Platform.Local.Devices;

namespace Torvane.Platform.Local.Reporting;

/// <summary>Writes product analytics to the journal. No push message ever reaches a desktop.</summary>
internal sealed class LocalProductAnalytics : IProductAnalytics
{
    private const string Service = "analytics";

    /// <summary>Like a real messaging client, answers a new listener with the current token.</summary>
    public event Action<string>? PushTokenReceived
    {
        add => MainThread.Post(() => value?.Invoke($"local-{Outside.Device.UniqueIdentifier}"));
        remove { }
    }

    public event Action<string>? PushMessageReceived
    {
        add { }
        remove { }
    }

    public void LogEvent(string name) => AnalyticsJournal.Write(Service, name);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        AnalyticsJournal.Write(Service, name, parameters);

    public Task<string> GetInstallationIdAsync() => LaterFrame.Answer(Outside.Device.UniqueIdentifier);

    public Task<string> GetAppInstanceIdAsync() => GetInstallationIdAsync();
}
