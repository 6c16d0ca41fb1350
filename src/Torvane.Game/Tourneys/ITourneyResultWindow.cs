using System;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys;

/// <summary>The window that shows how a finished day ended for the player and pays its rewards.</summary>
public interface ITourneyResultWindow
{
    event Action? Closed;

    /// <summary>Shows the window in its loading state for the league whose board ended.</summary>
    void Open(ILeague rewardLeague);

    /// <summary>The result with the player's rank and score taken from the collection.</summary>
    void DisplayResult(IUserRecordCollection rank, LeagueType newLeague, RankZone rankZone);

    void DisplayResult(IUserLeaderboardRecord userRecord, IRecordCollection rank, LeagueType newLeague,
        RankZone rankZone);

    /// <summary>Pays the shown result's rewards, at most once, and closes.</summary>
    void Collect();

    void Close();
}
