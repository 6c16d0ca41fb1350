using System;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>One user's score on a leaderboard.</summary>
public interface IScoreEntry
{
    string leaderboardID { get; }

    long value { get; }

    DateTime date { get; }

    string formattedValue { get; }

    string userID { get; }

    int rank { get; }
}
