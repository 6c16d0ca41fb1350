/*
 * Writes each custom key and user id to the journal as soon as it is set, and keeps no copy here.
 */
using Torvane.Platform.Analytics;

namespace Torvane.Platform.Local.Reporting;

/// <summary>Writes crash keys to the journal.</summary>
internal sealed class LocalCrashReporter : ICrashReporter
{
    private const string Service = "crashes";

    public void SetCustomKey(string key, string value) =>
        AnalyticsJournal.Write(Service, "custom_key", [new(key, value)]);

    public void SetUserId(string userId) => AnalyticsJournal.Write(Service, "user_id", [new("user_id", userId)]);
}
