namespace Torvane.Game.Tourneys;

/// <summary>The window that shows how a finished day ended for the player and pays its rewards.</summary>
public interface ITourneyResultWindow
{
    event Action? Closed;

    /// <summary>Shows the window in its loading state for the league whose board ended.</summary>
    void Open(ILeague rewardLeague);

    void DisplayResult(IUserLeaderboardRecord userRecord, IRecordCollection rank, LeagueType newLeague,
        RankZone rankZone);

    void Close();
}
