using System;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>What both kinds of board share: the games that an opponent owes since his entry last rose.</summary>
public abstract class LeaderboardProgressPolicy : ILeaderboardProgressPolicy
{
    private const float MinutesPerHour = 60f;

    protected GaussDistribution GaussDistribution { get; } = new();

    public abstract bool TryUpdateProgress(IUser user, IScoreEntry entry, DateTime now, out long newScore);

    public abstract long GetNewProgress(IUser user);

    /// <summary>An entry dated in the future owes a negative number of games, which plays none.</summary>
    protected static int MustPlayCount(IScoreEntry entry, IUser user, DateTime now)
    {
        var minutes = (float)(now - entry.date).TotalMinutes;
        return (int)MathF.Floor(minutes / (MinutesPerHour / user.GamesPerHour));
    }
}
