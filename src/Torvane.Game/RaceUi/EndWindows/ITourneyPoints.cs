namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>The day's tourney board, as the race end windows pay their points to it.</summary>
public interface ITourneyPoints
{
    /// <summary>Whether no social client has signed in yet, before which the board cannot take a report.</summary>
    bool BeforeSignIn { get; }

    /// <summary>Adds race points to the profile and reports the new total to the board.</summary>
    void Add(int amount);
}
