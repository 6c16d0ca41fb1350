using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>The lobby's window of the endless board, as the board's component opens and fills it.</summary>
public interface IEndlessWindow
{
    void Open();

    void DisplayRecords(IRecordCollection? group);

    /// <summary>Shows the invitation of a player who has no distance yet.</summary>
    void DisplayIntroduce();

    /// <summary>Shows that the board could not be reached.</summary>
    void DisplayInvalidCollection();

    /// <summary>Redraws the rows after the group changed.</summary>
    void UpdateWindow();
}
