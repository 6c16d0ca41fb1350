namespace Torvane.Game.Tourneys.Progress;

/// <summary>The saved tourney record: the remembered board, whose change tells that a day has ended.</summary>
public sealed class TourneyProgress : ITourneyProgress, ISaveData
{
    [Saved] private string _tourneyID = "";
    [Saved] private int _rank;
    [Saved] private UserTourneyInfo? _userTourneyInfo;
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

    public int Rank => _rank;

    public void Save() => DataProvider.Save(this);

    public ITourneyProgress Load()
    {
        var stored = new TourneyProgress();
        if (DataProvider.TryLoad(ref stored))
        {
            (_tourneyID, _rank, _userTourneyInfo) = (stored._tourneyID, stored._rank, stored._userTourneyInfo);
            _pendingResult = stored._pendingResult;
        }

        return this;
    }

    public void UpdateTourneyID(string currentTourneyId)
    {
        _tourneyID = currentTourneyId;
        Cleanup();
    }

    public void Cleanup()
    {
        Log.Info("Cleanup");
        _userTourneyInfo = new UserTourneyInfo(
            UserTourneyInfo.NoRank, RankZone.Stay, _userTourneyInfo?.Type ?? LeagueType.BRONZE, 0);
    }

    public bool IsTourneySwitched(string currentTourneyId) =>
        _tourneyID != "" && !string.Equals(_tourneyID, currentTourneyId, StringComparison.Ordinal);

    /// <exception cref="NullReferenceException">No board was set yet, so there is no user record.</exception>
    public void Add(int score) => _userTourneyInfo!.Score += score;
}
