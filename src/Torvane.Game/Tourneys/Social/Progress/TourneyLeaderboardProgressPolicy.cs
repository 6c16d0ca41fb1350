/*
 * Turns the time since a tourney entry's date into points on top of its score. The base class
 * counts the games owed; up to 64 are played race by race, and a larger number goes to WinTotals,
 * which draws wins and points as totals.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>A tourney opponent adds the points of each race that he is online for and wins.</summary>
public sealed class TourneyLeaderboardProgressPolicy : LeaderboardProgressPolicy
{
    public const float WinThreshold = 0.5f;
    public const int MinScoreForWin = 49;
    public const int MaxScoreForWin = 110; // exclusive

    // Below these the games are played one by one; above, their totals are drawn whole (see WinTotals).
    private const int GamesPlayedSingly = 64;

    /// <summary>
    /// A first entry is worth one win, 49 to 109 points.
    /// </summary>
    public override long GetNewProgress(IUser user) => Rng.Range(MinScoreForWin, MaxScoreForWin);

    public override bool TryUpdateProgress(IUser user, IScoreEntry entry, DateTime now, out long newScore)
    {
        newScore = entry.value;
        // At 6 games per hour a game takes 10 minutes, so an entry 25 minutes old owes 2.
        var count = MustPlayCount(entry, user, now);
        if (count <= 0)
            return false;

        newScore += count <= GamesPlayedSingly ? PlaySingly(user, count) : PlayAtOnce(user, count);
        return true;
    }

    private static long PlaySingly(IUser user, int count)
    {
        long points = 0;
        for (var game = 0; game < count; game++)
        {
            // The state is read again for each race; a race missed offline still uses up an owed
            // game.
            if (user.state == PresenceState.Online)
                points += GetScoreForRace(user);
        }

        return points;
    }

    private long PlayAtOnce(IUser user, int count)
    {
        // A race pays only when the user is online and wins, so the chances multiply: OnlineChance
        // 0.5 and Skill 1 give 0.25. Skill above 2 would push the win chance past 1, hence the
        // clamp.
        var winChance = user.OnlineChance * Math.Clamp(user.Skill * WinThreshold, 0f, 1f);
        var wins = WinTotals.Wins(GaussDistribution, count, winChance);
        return WinTotals.Points(GaussDistribution, wins, MinScoreForWin, MaxScoreForWin);
    }

    private static int GetScoreForRace(IUser user) =>
        IsWin(user) ? Rng.Range(MinScoreForWin, MaxScoreForWin) : 0;

    private static bool IsWin(IUser user) => Rng.Value < user.Skill * WinThreshold;
}
