using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Progress;

/// <summary>
/// A finished day whose switch is saved but whose rewards are not yet paid. It is written in the same file write as
/// the switch, so that a process killed at any moment afterwards resumes the result instead of losing it.
/// </summary>
public sealed class PendingTourneyResult
{
    /// <summary>More items than any place's reward holds: such a result comes from a spoiled file.</summary>
    public const int MostRewards = 16;

    private const int LastLeague = (int)LeagueType.BRONZE;
    private const int LastZone = (int)RankZone.Down;

    [Saved] private readonly string _key = "";
    [Saved] private readonly string _boardID = "";
    [Saved] private readonly LeagueType _rewardLeague;
    [Saved] private readonly LeagueType _newLeague;
    [Saved] private readonly int _rank;
    [Saved] private readonly int _score;
    [Saved] private readonly RankZone _zone;
    [Saved] private readonly List<PendingReward> _rewards = [];
    [Saved] private bool _isScoreReset;
    [Saved] private int _day = TourneyProgress.UnknownDay;

    public PendingTourneyResult(string key, string boardID, LeagueType rewardLeague, LeagueType newLeague,
        (int Rank, int Score) row, RankZone zone, IEnumerable<PendingReward> rewards)
    {
        (_key, _boardID, _rewardLeague, _newLeague, _rank, _score, _zone) =
            (key, boardID, rewardLeague, newLeague, row.Rank, row.Score, zone);
        _rewards = [.. rewards];
    }

    // For the file reader.
    private PendingTourneyResult()
    {
    }

    /// <summary>Tells this result from the same weekday's board of another week.</summary>
    public string Key => _key;

    /// <summary>The finished board's day on the tourney clock; none for a result saved before it was kept.</summary>
    public int? Day
    {
        get => _day is >= 0 and <= PaidDays.LastDay ? _day : null;
        init => _day = value ?? TourneyProgress.UnknownDay;
    }

    /// <summary>The finished board.</summary>
    public string BoardID => _boardID;

    public LeagueType RewardLeague => _rewardLeague;

    public LeagueType NewLeague => _newLeague;

    public int Rank => _rank;

    public int Score => _score;

    public RankZone Zone => _zone;

    public IReadOnlyList<PendingReward> Rewards => _rewards;

    /// <summary>
    /// The result with its values brought into range, or null, with a warning, when it cannot be paid: a board that
    /// no league has, or more rewards than a place wins.
    /// </summary>
    public PendingTourneyResult? Checked(string path, IReadOnlyCollection<string> boards)
    {
        if (!boards.Contains(_boardID) || _rewards.Count > MostRewards)
        {
            StorageTrouble.OutOfRange(path, $"a result of board {_boardID} with {_rewards.Count} rewards, dropped");
            return null;
        }

        var rewardLeague = (LeagueType)SavedRange.Clamp(path, "_rewardLeague", (int)_rewardLeague, 0, LastLeague);
        var newLeague = (LeagueType)SavedRange.Clamp(path, "_newLeague", (int)_newLeague, 0, LastLeague);
        var row = (SavedRange.Clamp(path, "_rank", _rank, 1, int.MaxValue),
            SavedRange.Clamp(path, "_score", _score, 0, int.MaxValue));
        var zone = (RankZone)SavedRange.Clamp(path, "_zone", (int)_zone, 0, LastZone);
        var rewards = _rewards.Select(item => item.Checked(path)).OfType<PendingReward>();
        return new(_key, _boardID, rewardLeague, newLeague, row, zone, rewards)
        {
            IsScoreReset = _isScoreReset,
            Day = Day,
        };
    }

    /// <summary>The day's points have been taken out of the saved profile.</summary>
    public bool IsScoreReset
    {
        get => _isScoreReset;
        set => _isScoreReset = value;
    }
}
