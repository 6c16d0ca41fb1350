using System;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Torvane.Platform.Analytics;

/// <summary>The product analytics service, with its installation id and push messaging.</summary>
public interface IProductAnalytics
{
    event Action<string>? PushTokenReceived;

    event Action<string>? PushMessageReceived;

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    Task<string> GetInstallationIdAsync();

    Task<string> GetAppInstanceIdAsync();
}
