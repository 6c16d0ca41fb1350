using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Progress;

/// <summary>The player's state in the current tourney: place, zone, league and points.</summary>
public sealed class UserTourneyInfo
{
    /// <summary>No place loaded yet.</summary>
    public const int NoRank = -1;

    [Saved] private int _score;
    [Saved] private readonly int _rank;
    [Saved] private readonly RankZone _zone;
    [Saved] private readonly LeagueType _type;

    public UserTourneyInfo(int rank, RankZone zone, LeagueType type, int score)
    {
        _rank = rank;
        _zone = zone;
        _type = type;
        _score = score;
    }

    // For the file reader.
    private UserTourneyInfo()
        : this(NoRank, RankZone.Stay, LeagueType.BRONZE, 0)
    {
    }

    /// <summary>The record with its values brought into range, as a spoiled file is told.</summary>
    public UserTourneyInfo Checked(string path) => new(
        SavedRange.Clamp(path, "_rank", _rank, NoRank, int.MaxValue),
        (RankZone)SavedRange.Clamp(path, "_zone", (int)_zone, (int)RankZone.Up, (int)RankZone.Down),
        (LeagueType)SavedRange.Clamp(path, "_type", (int)_type, (int)LeagueType.GOLD, (int)LeagueType.BRONZE),
        SavedRange.Clamp(path, "_score", _score, 0, int.MaxValue));

    public int Score
    {
        get => _score;
        set => _score = value;
    }

    public int Rank => _rank;

    public RankZone Zone => _zone;

    public LeagueType Type => _type;
}
