using System;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>Names the board that a league plays on now, and says when that board ends.</summary>
public interface ILeagueConnectionResolver
{
    string GetId(ILeague league);

    /// <summary>The board of the clock one hour back.</summary>
    string GetRewardSourceId(ILeague league);

    /// <summary>The next midnight of the tourney clock.</summary>
    DateTime GetExpirationDate();
}
