using System.Collections.Generic;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>Rows of the endless leaderboard as they are kept in preferences and in the favourites file.</summary>
public sealed class LeaderboardsDataCollection
{
    public List<LeaderboardData> Data = [];
}
