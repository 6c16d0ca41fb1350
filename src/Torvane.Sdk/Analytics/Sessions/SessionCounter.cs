using System;
using System.Runtime.CompilerServices;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Analytics.Conversion;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Sessions;

/// <summary>Starts a new session after half an hour of unbroken play; time in the background never does.</summary>
public sealed class SessionCounter
{
    private const float MaxSessionDuration = 1800f; // seconds

    // Not the engine's own clock, which stands still in the background: that time would be taken off twice.
    private readonly long _createdAt = App.Clock.GetTimestamp();
    private readonly float _secondsBeforeCreation = GameTime.RealTime;
    private float _lastSessionSentTime; // seconds on the session clock
    private long _timeSpentInBackground; // seconds

    private long BackgroundSeconds => Math.Max(_timeSpentInBackground, 0);

    private bool IsOver => TotalSeconds() - _lastSessionSentTime >= MaxSessionDuration;

    public static long GetNewSession() => Snowflake.Instance.Generate();

    /// <summary>The session clock: seconds in the foreground since the app started.</summary>
    public float TotalSeconds() =>
        _secondsBeforeCreation + (float)App.Clock.GetElapsedTime(_createdAt).TotalSeconds - BackgroundSeconds;

    public void SetTimeSpentInBackground(long seconds) => _timeSpentInBackground += seconds;

    public void Check()
    {
        if (!IsOver)
            return;

        SwitchSession("Run");
        ConversionValueTracker.Instance.OnSessionChange();
        SendSession();
    }

    public void OnApplicationResignOrPause()
    {
        if (IsOver)
            SwitchSession();
        SendSession();
    }

    private static void SwitchSession([CallerMemberName] string tag = "")
    {
        var analytics = ZorpAnalytics.Instance;
        var number = analytics.UserData.AmountSession;
        ZorpLog.Debug($"We just switched to a new session. From {number} to {number + 1}", tag);
        analytics.IncreaseSessionNumber();
        analytics.SetSessionId(GetNewSession());
    }

    private void SendSession()
    {
        var played = TotalSeconds() - _lastSessionSentTime;
        _lastSessionSentTime = TotalSeconds();
        ZorpLog.Debug(
            $"You played for {played} seconds since the last time whilst spending {BackgroundSeconds} seconds in " +
            "background. Nice!");
        ZorpAnalytics.Instance.LogSessionDisruptEvent(played);
    }
}
