namespace Torvane.Platform.Analytics;

/// <summary>The crash reporter, which attaches the latest value of each key to a report.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string value);

    void SetUserId(string userId);
}
