using System;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>Loads leaderboard results and reports the player's scores.</summary>
public interface IRecordService
{
    /// <summary>Rows of a result already delivered have changed.</summary>
    event Action? GroupUpdated;

    /// <summary>The receiver gets one collection per completed load, or an <see cref="InvalidCollection"/>.</summary>
    void Load(ILeague league, QueryTimeScope timeScope, Action<IRecordCollection> displayScores);

    void Send(string leagueID, int score, Action<bool> onSuccessSend);
}
