using System;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>How an opponent's entry on one kind of board moves on.</summary>
public interface ILeaderboardProgressPolicy
{
    /// <summary>Plays the games owed since the entry last rose.</summary>
    /// <returns>Whether any game was owed.</returns>
    bool TryUpdateProgress(IUser user, IScoreEntry entry, DateTime now, out long newScore);

    long GetNewProgress(IUser user);
}
