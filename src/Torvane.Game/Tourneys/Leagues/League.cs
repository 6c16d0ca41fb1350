namespace Torvane.Game.Tourneys.Leagues;

/// <summary>A league that a designer names: its id is the board on the social platform.</summary>
public sealed class League : ILeague
{
    public required string Id { get; init; }

    public string Name => Id;

    string ILeague.ID => Id;

    public LeagueType Type => LeagueType.BRONZE;

    public int MinUnconditionalUpgradeRank => 1;
}
