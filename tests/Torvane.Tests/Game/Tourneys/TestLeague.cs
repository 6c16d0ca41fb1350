namespace Torvane.Tests;

/// <summary>A league on a given board, with the remote zone limits and no rewards.</summary>
internal sealed record TestLeague(string ID, int MinUnconditionalUpgradeRank = 1, LeagueType Type = LeagueType.BRONZE)
    : ILeague
{
    public string Name => ID;

    public ILeagueReward Reward { get; } = new LeagueReward();

    public int UpRank => FirebaseParameters.TourneyLeagueUpgrade;

    public int DownRank => FirebaseParameters.TourneyLeagueDowngrade;
}
