using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Progress;

/// <summary>
/// The saved tourney record: the remembered board and the day of the tourney clock that it belongs to. The day has
/// ended only once the clock has passed it, so that a clock put back ends no day that has not been played out.
/// </summary>
public sealed class TourneyProgress : ITourneyProgress, ISaveData
{
    private const string PendingResultField = nameof(_pendingResult);

    /// <summary>A board's day before the record kept it: the next sure reading of the clock dates it.</summary>
    public const int UnknownDay = -1;

    [Saved] private string _tourneyID = "";
    [Saved] private int _rank;
    [Saved] private UserTourneyInfo? _userTourneyInfo;
    [Saved] private int _tourneyDay = UnknownDay;
    [Saved] private PendingTourneyResult? _pendingResult;

    public UserTourneyInfo UserTourneyInfo
    {
        get => _userTourneyInfo ??= new UserTourneyInfo(UserTourneyInfo.NoRank, RankZone.Stay, LeagueType.BRONZE, 0);
        set => _userTourneyInfo = value;
    }

    /// <summary>The finished day whose rewards wait to be collected, saved with the switch to the next day.</summary>
    public PendingTourneyResult? PendingResult
    {
        // The file has no nulls: a result without a key is the empty one that stands for none.
        get => _pendingResult is { Key: not "" } ? _pendingResult : null;
        set => _pendingResult = value;
    }

    public string TourneyID => _tourneyID;

    /// <summary>The remembered board's day on the tourney clock; <see cref="UnknownDay"/> if not known.</summary>
    public int TourneyDay => _tourneyDay;

    public int Rank => _rank;

    /// <summary>The record's own fields, and the result only while one waits.</summary>
    public void Save() => DataProvider.Save(this, without: PendingResult is null ? PendingResultField : null);

    /// <summary>Reads the file; a board that no league has counts as none, and the values come into range.</summary>
    public ITourneyProgress Load()
    {
        var stored = new TourneyProgress();
        if (!DataProvider.TryLoad(ref stored))
            return this;
        var path = DataProvider.CratePath(this);
        var boards = KnownBoards();
        _tourneyID = stored._tourneyID;
        if (_tourneyID != "" && !boards.Contains(_tourneyID))
        {
            StorageTrouble.OutOfRange(path, $"the board {_tourneyID}, taken as none");
            _tourneyID = "";
        }

        _tourneyDay = stored._tourneyDay is >= 0 and <= PaidDays.LastDay ? stored._tourneyDay : UnknownDay;
        _rank = stored._rank;
        _userTourneyInfo = stored._userTourneyInfo?.Checked(path);
        _pendingResult = stored.PendingResult?.Checked(path, boards);
        return this;
    }

    public void UpdateTourneyID(string currentTourneyId) => UpdateTourneyID(currentTourneyId, UnknownDay);

    /// <summary>Remembers the board of <paramref name="day"/> and clears the user record.</summary>
    public void UpdateTourneyID(string currentTourneyId, int day)
    {
        _tourneyID = currentTourneyId;
        _tourneyDay = day;
        Cleanup();
    }

    /// <summary>Dates a board remembered before its day was kept. Does not save.</summary>
    public void DateBoard(int day) => _tourneyDay = day;

    /// <summary>
    /// Whether the remembered board has ended on <paramref name="today"/>: it is not today's board, and its day is not
    /// later than today, so a clock behind the board's day only waits for it. On its own day the board ends only when
    /// the player's league moved without a result.
    /// </summary>
    public bool IsTourneyEnded(string currentTourneyId, int today) =>
        IsTourneySwitched(currentTourneyId) && _tourneyDay != UnknownDay && today >= _tourneyDay;

    public void Cleanup()
    {
        Log.Info("Cleanup");
        _userTourneyInfo = new UserTourneyInfo(
            UserTourneyInfo.NoRank, RankZone.Stay, _userTourneyInfo?.Type ?? LeagueType.BRONZE, 0);
    }

    public bool IsTourneySwitched(string currentTourneyId) =>
        _tourneyID != "" && !string.Equals(_tourneyID, currentTourneyId, StringComparison.Ordinal);

    private static HashSet<string> KnownBoards() =>
    [
        .. FirebaseParameters.AllLeagueConnectionInfo.ConnectionData.SelectMany(day =>
            (string[])[day.IDs.Gold, day.IDs.Silver, day.IDs.Bronze]),
    ];

    /// <exception cref="NullReferenceException">No board was set yet, so there is no user record.</exception>
    public void Add(int score) => _userTourneyInfo!.Score += score;
}
