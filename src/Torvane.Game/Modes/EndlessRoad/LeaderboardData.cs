using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>One row of the endless leaderboard.</summary>
public sealed class LeaderboardData
{
    public int Rank;

    /// <summary>The best distance in metres.</summary>
    public int Score;
    public string Name = "";

    /// <summary>The row as read from a save: a negative distance, which no run drives, counts as none.</summary>
    public LeaderboardData Checked(string path)
    {
        Score = SavedRange.Clamp(path, $"the score of {Name}", Score, 0, int.MaxValue);
        return this;
    }

    public override string ToString() => $"Rank: {Rank}, Score: {Score}, Name: {Name}";
}
