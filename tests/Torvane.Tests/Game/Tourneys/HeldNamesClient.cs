/*
 * Wraps another social client and passes its calls straight on, except that answers to LoadUsers
 * are queued until Release runs them in the order they came.
 */
namespace Torvane.Tests;

/// <summary>The local client, except that its answers of user names wait until the test lets them go.</summary>
internal sealed class HeldNamesClient(ISocialClient client) : ISocialClient
{
    private readonly List<Action> _held = [];

    public LocalProfile localUser => client.localUser;

    /// <summary>
    /// Counts answers that have come back from the inner client, not requests that are still on
    /// their way.
    /// </summary>
    public int Held => _held.Count;

    /// <summary>
    /// The list is copied and emptied before the answers run, so a callback that asks for more
    /// names adds to a fresh list and waits for the next release.
    /// </summary>
    public void Release()
    {
        var held = _held.ToArray();
        _held.Clear();
        Array.ForEach(held, answer => answer());
    }

    /// <summary>
    /// The inner client is asked at once; only the callback, with the profiles already fetched, is
    /// put off.
    /// </summary>
    public void LoadUsers(string[] userIDs, Action<IProfile[]> callback) =>
        client.LoadUsers(userIDs, profiles => _held.Add(() => callback(profiles)));

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback) =>
        client.ReportScore(score, leaderboardID, callback);

    public void LoadScores(string leaderboardID, Action<IScoreEntry[]>? callback) =>
        client.LoadScores(leaderboardID, callback);

    public LeaderboardQuery CreateLeaderboard() => client.CreateLeaderboard();

    public void Authenticate(IProfile profile, Action<bool>? callback) => client.Authenticate(profile, callback);

    public void Authenticate(IProfile profile, Action<bool, string>? callback) =>
        client.Authenticate(profile, callback);

    public void LoadScores(LeaderboardQuery query, Action<bool>? callback) => client.LoadScores(query, callback);
}
