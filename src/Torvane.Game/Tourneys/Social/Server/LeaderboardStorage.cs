using System;
using System.Collections.Generic;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>Every board of the local server, in order of creation.</summary>
public sealed class LeaderboardStorage
{
    [Saved] private readonly List<ServerLeaderboard> _leaderboards = [];
    private IDateProvider _timeProvider = new DefaultTimeProvider();

    /// <summary>Raised when a board is first named, before the operation that named it goes on.</summary>
    public event Action? LeaderboardCreated;

    public IReadOnlyList<ServerLeaderboard> Leaderboards => _leaderboards;

    public ServerLeaderboard GetLeaderboard(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return _leaderboards.Find(board => board.ID == id) ?? CreateLeaderboard(id);
    }

    public ServerLeaderboard CreateLeaderboard(string id)
    {
        var board = new ServerLeaderboard(id, _timeProvider);
        _leaderboards.Add(board);
        LeaderboardCreated?.Invoke();
        return board;
    }

    /// <summary>Takes a board out of the store, for one that the store cannot keep.</summary>
    public void RemoveLeaderboard(ServerLeaderboard board) => _leaderboards.Remove(board);

    public void SetDateProvider(IDateProvider provider)
    {
        _timeProvider = provider ?? throw new ArgumentNullException(nameof(provider));
        _leaderboards.ForEach(board => board.SetDateProvider(provider));
    }
}
