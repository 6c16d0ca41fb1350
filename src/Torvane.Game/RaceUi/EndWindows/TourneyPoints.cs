using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>
/// Where the race end windows pay tourney points. The tourney installs its board once an entry has confirmed the
/// day's board; until then points go to the profile alone, as the tourney itself would do.
/// </summary>
public static class TourneyPoints
{
    public static ITourneyPoints? Board { get; set; }

    /// <summary>False while no board is installed: nothing then waits for a sign-in.</summary>
    public static bool BeforeSignIn => Board?.BeforeSignIn ?? false;

    public static void Add(int amount)
    {
        if (Board is { } board)
            board.Add(amount);
        else
            PlayerStats.Instance.AddScore(amount);
    }
}
