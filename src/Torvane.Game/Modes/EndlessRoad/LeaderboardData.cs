namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>One row of the endless leaderboard.</summary>
public sealed class LeaderboardData
{
    public int Rank;

    /// <summary>The best distance in metres.</summary>
    public int Score;
    public string Name = "";

    public override string ToString() => $"Rank: {Rank}, Score: {Score}, Name: {Name}";
}
