namespace Torvane.Game.Foundation.Dates;

/// <summary>UTC from a time server, so that the device's clock cannot move the daily rewards.</summary>
public sealed class UtcDateProvider : IDateProvider
{
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMinutes(1);

    private DateTime? _lastNetworkTime;
    private DateTime _lastFailedAttempt;
    private long _lastNetworkTimestamp;

    public static UtcDateProvider Instance { get; } = new();

    public DateTime Date => GetUtcDateTime();

    private static string Host => UserSettings.GetText("time_server_host", "");

    /// <summary>Asks the time server once. Blocks for at most 0.6 s, and throws when it gets no good answer.</summary>
    public static DateTime GetNetworkTime() =>
        SntpClient.Ask(Host, UserSettings.GetInt("time_server_port", SntpClient.StandardPort));

    /// <summary>The network time where it can be had, and otherwise the device's.</summary>
    public DateTime GetUtcDateTime()
    {
        var elapsed = App.Clock.GetElapsedTime(_lastNetworkTimestamp);
        if (_lastNetworkTime is { } cached && elapsed < CacheLifetime)
            return cached + elapsed;

        var mayAsk = Host != "" && Outside.Network.IsConnected && _lastFailedAttempt + PauseAfterFailure <= App.UtcNow;
        _lastNetworkTime = mayAsk ? TryGetNetworkTime() : null;
        return _lastNetworkTime ?? App.UtcNow;
    }

    private DateTime? TryGetNetworkTime()
    {
        try
        {
            var time = GetNetworkTime();
            Log.Info($"UTC Provider: internet date: {DateStamp.Format(time)}");
            _lastNetworkTimestamp = App.Clock.GetTimestamp();
            return time;
        }
        catch (Exception error)
        {
            Log.Warning($"UTC Provider: failed to acquire date: {error.Message}");
            _lastFailedAttempt = App.UtcNow;
            return null;
        }
    }
}
