namespace Torvane.Game.Garage.Showroom;

/// <summary>Whether the lobby has accepted the start of a run; it outlives the menu's scene.</summary>
public static class LobbyRun
{
    /// <summary>Set by the main panel: true from a start that it accepts until the next menu comes up.</summary>
    public static bool Accepted { get; set; }
}
