namespace Torvane.Tests;

/// <summary>A league on a given board.</summary>
internal sealed record TestLeague(string ID, int MinUnconditionalUpgradeRank = 1) : ILeague
{
    public string Name => ID;

    public LeagueType Type => LeagueType.BRONZE;
}
