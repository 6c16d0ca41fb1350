/*
 * Leads the public LogLevelEvent overloads into one path, ReportLevel, which measures the
 * duration, runs the handler for the status and only then informs AnalyticsServer, Bridge and the
 * conversion tracker. A start notes the time and names the level for the low-performance check. A
 * win or a loss updates the session counters, the event manager and the ad conditions. Start has
 * to be reported before Success, or the duration is 0.
 */
using System.Collections.Generic;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics.Conversion;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Analytics;

/// <summary>The level reports, which also drive the player's counters, the segments and the ad pacing.</summary>
public sealed partial class ZorpAnalytics
{
    private long? _lastLevelStartTime; // Unix milliseconds
    private long _lastBackgroundTimeLostLevelEvent; // milliseconds

    /// <summary>Levels won in this launch.</summary>
    public int SessionCompletedLevelCount { get; private set; }

    /// <summary>Levels lost since the last win.</summary>
    public int SessionCurrentFailedLevelCount { get; private set; }

    /// <summary>
    /// Without a given progress, the stored one is read at the call, before a win raises it.
    /// </summary>
    public void LogLevelEvent(int level, LevelStatus status, Dictionary<string, object>? extraParams = null) =>
        LogLevelEvent(UserData.Progress, level, status, extraParams);

    public void LogLevelEvent(string level, LevelStatus status, Dictionary<string, object>? extraParams = null) =>
        LogLevelEvent(UserData.Progress, level, status, extraParams);

    public void LogLevelEvent(
        int progress, int level, LevelStatus status, Dictionary<string, object>? extraParams = null) =>
        ReportLevel(progress, level, status, extraParams);

    public void LogLevelEvent(
        int progress, string level, LevelStatus status, Dictionary<string, object>? extraParams = null) =>
        ReportLevel(progress, level, status, extraParams);

    private void ReportLevel(int progress, object level, LevelStatus status, Dictionary<string, object>? extraParams)
    {
        Zorp.Instance.GetCommandBuffer().OnLevelEvent();
        // Only a win is timed; the other statuses send 0.
        var duration = status == LevelStatus.Success ? MeasureLevel() : 0f;
        // A level given as text has no number, so progress stands in: "boss" at progress 12
        // reaches the event manager as 12, while the reports keep "boss".
        var levelNumber = level as int? ?? progress;
        if (status == LevelStatus.Start)
            OnLevelStarted(StringUtils.ToText(level));
        else if (status == LevelStatus.Success)
            OnLevelWon(progress, levelNumber);
        else if (status == LevelStatus.Fail)
            OnLevelLost(progress, levelNumber);

        // Comes after the handlers, so the PlayCount that LevelEvent reads already includes this
        // win. The progress is still the one passed in: a win at 12 sends 12, though
        // UserData.Progress has moved to 13.
        AnalyticsServer.Send(new LevelEvent(progress, level, status, duration, extraParams));
        Bridge.LogLevelEvent(progress, level, status, duration, extraParams);
        ConversionValueTracker.Instance.OnLevel(status);
    }

    /// <summary>Seconds since the level's start, less its last stretch in the background; 0 without a start.</summary>
    private float MeasureLevel() => _lastLevelStartTime is { } start
        ? (float)UnixTime.SecondsSince(start + _lastBackgroundTimeLostLevelEvent)
        : 0f;

    private void OnLevelStarted(string level)
    {
        // Drops a pause from before this level, which would otherwise shorten its duration.
        _lastBackgroundTimeLostLevelEvent = 0;
        _lastLevelStartTime = UnixTime.Now;
        _lowPerfTicker.SetLevel(level);
    }

    private void OnLevelWon(int progress, int level)
    {
        EventManager.OnLevelFinished(progress, level, isSuccessful: true);
        SessionCompletedLevelCount++;
        SessionCurrentFailedLevelCount = 0;
        // These two increments change memory only; IncreaseProgress then saves the whole record,
        // so it has to stay after them.
        UserData.PlayCount++;
        UserData.SuccessfulLevels++;
        IncreaseProgress();
        ZorpAds.Instance.GetAdConditions().OnLevelSuccess();
    }

    /// <summary>
    /// Changes only this launch's counter and leaves UserData alone, so there is nothing to save.
    /// </summary>
    private void OnLevelLost(int progress, int level)
    {
        EventManager.OnLevelFinished(progress, level, isSuccessful: false);
        SessionCurrentFailedLevelCount++;
        ZorpAds.Instance.GetAdConditions().OnLevelFailed();
    }
}
