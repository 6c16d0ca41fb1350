/*
 * Carries a score row from the server to callers and to the progress policies, which count owed
 * games from date and start from value.
 */
using System;
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>One user's score on a leaderboard.</summary>
public interface IScoreEntry
{
    string leaderboardID { get; }

    long value { get; }

    [SuppressMessage("Naming", "CA1716", Justification = "A score entry keeps the social client's fixed names.")]
    DateTime date { get; }

    string formattedValue { get; }

    string userID { get; }

    int rank { get; }
}
