using System;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform;

namespace Torvane.Game.Foundation.Dates;

/// <summary>UTC from a time server, so that the device's clock cannot move the daily rewards.</summary>
public sealed class UtcDateProvider : IDateProvider
{
    private const int MostPort = 65535;

    private static readonly TimeSpan CacheLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMinutes(1);

    private DateTime? _lastNetworkTime;
    private DateTime _lastFailedAttempt;
    private long _lastNetworkTimestamp;
    private Task<(DateTime Time, long Timestamp)>? _question;

    public static UtcDateProvider Instance { get; } = new();

    public DateTime Date => GetUtcDateTime();

    private static string Host => UserSettings.GetText("time_server_host", "");

    private static int Port => UserSettings.GetInt("time_server_port", SntpClient.StandardPort, 1, MostPort);

    /// <summary>Asks the time server once. Blocks for at most 0.6 s, and throws when it gets no good answer.</summary>
    public static DateTime GetNetworkTime() => SntpClient.Ask(Host, Port);

    /// <summary>
    /// The network time where it has been had, and otherwise the device's. Never waits for the server: the question
    /// goes out on a worker, and its answer serves from the first read after it came.
    /// </summary>
    public DateTime GetUtcDateTime()
    {
        TakeAnswer();
        var elapsed = App.Clock.GetElapsedTime(_lastNetworkTimestamp);
        if (_lastNetworkTime is { } cached && elapsed < CacheLifetime)
            return cached + elapsed;

        _lastNetworkTime = null;
        // The pause is measured back from now: a failure in the calendar's last minute has no end of it to add.
        if (_question is null && Host != "" && Outside.Network.IsConnected
            && App.UtcNow - _lastFailedAttempt >= PauseAfterFailure)
            Ask(Host, Port);
        return App.UtcNow;
    }

    /// <summary>
    /// The time as <see cref="GetUtcDateTime()"/> reads it, and whether it is sure: it is not while it is the device's
    /// and a question to the time server is out, whose answer may replace it.
    /// </summary>
    public DateTime GetUtcDateTime(out bool isSure)
    {
        var time = GetUtcDateTime();
        isSure = _question is null;
        return time;
    }

    // The settings are read here, on the main thread; the worker only talks to the server, within the client's
    // bounds of 48 bytes and 0.3 s for each of the look-up and the answer.
    private void Ask(string host, int port) => _question = Task.Run(() =>
    {
        var time = SntpClient.Ask(host, port);
        return (time, App.Clock.GetTimestamp());
    });

    private void TakeAnswer()
    {
        if (_question is not { IsCompleted: true } question)
            return;

        _question = null;
        if (question.IsCompletedSuccessfully)
        {
            (_lastNetworkTime, _lastNetworkTimestamp) = question.Result;
            Log.Info($"UTC Provider: internet date: {DateStamp.Format(question.Result.Time)}");
            return;
        }

        var error = question.Exception?.GetBaseException();
        Log.Warning($"UTC Provider: failed to acquire date: {error?.Message}");
        _lastFailedAttempt = App.UtcNow;
    }
}
