namespace Torvane.Game.Garage.Showroom;

/// <summary>Whether the lobby has accepted the start of a run; it outlives the menu's scene.</summary>
public static class LobbyRun
{
    /// <summary>Set by the main panel: true from a start that it accepts until the next menu comes up.</summary>
    public static bool Accepted
    {
        get;
        set
        {
            if (value && !field)
                Starts++;
            field = value;
        }
    }

    /// <summary>How many starts the lobby has accepted in this process.</summary>
    public static int Starts { get; private set; }

    /// <summary>
    /// Whether the lobby has accepted a start since a request was asked, when it had accepted so many: the answer
    /// then comes for a menu that is going. A request that the run asks for itself gets its answer in the run.
    /// </summary>
    public static bool StartedSince(int startsWhenAsked) => Accepted && Starts != startsWhenAsked;
}
