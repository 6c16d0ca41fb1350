using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Network;

/// <summary>
/// Makes the local client's loads behave like network requests: a probe first, an empty answer when offline, and
/// otherwise the local answer after a random delay. Every delayed answer reaches the main thread, in the order in
/// which the delays ended.
/// </summary>
public sealed class InternetImitationSocialPlatform(ISocialClient androidLocalSocialPlatform, float minDelay,
    float maxDelay) : ISocialClient
{
    private readonly ISocialClient _androidLocalSocialPlatform = androidLocalSocialPlatform;
    private readonly float _minDelay = minDelay;
    private readonly float _maxDelay = maxDelay;
    private readonly Lock _lock = new();
    private readonly HashSet<ITimer> _waiting = [];
    private readonly List<(DateTimeOffset Due, long Order, Action Answer)> _ready = [];
    private long _asked;

    public LocalProfile localUser => _androidLocalSocialPlatform.localUser;

    public void LoadUsers(string[] userIDs, Action<IProfile[]> callback) => Probed(
        () => callback([]),
        () => _androidLocalSocialPlatform.LoadUsers(userIDs, profiles => Delay(() => callback(profiles))));

    public void LoadScores(string leaderboardID, Action<IScoreEntry[]>? callback) => Probed(
        () => callback?.Invoke([]),
        () => _androidLocalSocialPlatform.LoadScores(leaderboardID, entries => Delay(() => callback?.Invoke(entries))));

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback) => Probed(
        () => callback?.Invoke(false),
        () => _androidLocalSocialPlatform.LoadScores(query, success => Delay(() => callback?.Invoke(success))));

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback) =>
        _androidLocalSocialPlatform.ReportScore(score, leaderboardID, callback);

    public LeaderboardQuery CreateLeaderboard() => _androidLocalSocialPlatform.CreateLeaderboard();

    public void Authenticate(IProfile profile, Action<bool>? callback) =>
        _androidLocalSocialPlatform.Authenticate(profile, callback);

    public void Authenticate(IProfile profile, Action<bool, string>? callback) =>
        _androidLocalSocialPlatform.Authenticate(profile, callback);

    private static void Probed(Action offline, Action online) =>
        InternetConnectionTester.Test(isOnline => (isOnline ? online : offline)());

    private void Delay(Action answer)
    {
        // The delay runs on the game's clock, as every wait of the game does.
        var delay = TimeSpan.FromSeconds(Rng.Range(_minDelay, _maxDelay));
        var due = App.Clock.GetUtcNow() + delay;
        lock (_lock)
        {
            var order = _asked++;
            // Started only once it is held here, so that even a delay of nothing finds it in its callback.
            ITimer? timer = null;
            timer = App.Clock.CreateTimer(
                _ => Ready(timer!, due, order, answer), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            _waiting.Add(timer); // a timer that nothing holds may be collected before it fires
            timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    private void Ready(ITimer timer, DateTimeOffset due, long order, Action answer)
    {
        lock (_lock)
        {
            _waiting.Remove(timer);
            _ready.Add((due, order, answer));
        }

        timer.Dispose();
        MainThread.Post(DeliverReady);
    }

    // Answers that became ready together go out in the order in which they were due, and then in which they were
    // asked for, whichever timer thread ran first.
    private void DeliverReady()
    {
        (DateTimeOffset Due, long Order, Action Answer)[] answers;
        lock (_lock)
        {
            answers = [.. _ready.OrderBy(ready => ready.Due).ThenBy(ready => ready.Order)];
            _ready.Clear();
        }

        foreach (var ready in answers)
            ready.Answer();
    }
}
