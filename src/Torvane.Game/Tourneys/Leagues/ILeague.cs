namespace Torvane.Game.Tourneys.Leagues;

/// <summary>A league as the record services see it: its board on the platform and its last rewarded place.</summary>
public interface ILeague
{
    string Name { get; }

    /// <summary>The board id on the social platform.</summary>
    string ID { get; }

    LeagueType Type { get; }

    int MinUnconditionalUpgradeRank { get; }
}
