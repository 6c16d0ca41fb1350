/*
 * Journals app events, whether or not initialization has completed, and finishes Initialize in a
 * posted action.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Platform.Analytics;

namespace Torvane.Platform.Local.Reporting;

/// <summary>Writes the social network's app events to the journal.</summary>
internal sealed class LocalSocialEvents : ISocialEvents
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public bool LimitAppEventUsage { get; set; }

    public void Initialize(Action onComplete) => MainThread.Post(() =>
    {
        // Set first, so that code run by onComplete already sees true.
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => AnalyticsJournal.Write(Service, "activate_app");

    /// <summary>
    /// Null leaves the parameter out, while a value of 0 is still written.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum = null) =>
        AnalyticsJournal.Write(Service, name, valueToSum is { } value ? [new("value_to_sum", value)] : null);
}
