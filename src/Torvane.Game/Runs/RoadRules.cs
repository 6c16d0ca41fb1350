namespace Torvane.Game.Runs;

/// <summary>How the road behaves in the run under way; the run sets it, the traffic reads it.</summary>
public static class RoadRules
{
    /// <summary>The metres at the start of a drag race in which the cars keep their lanes.</summary>
    public const int DragStripLength = 200;

    /// <summary>Whether the player is still on the drag strip, where cars keep their lanes.</summary>
    public static bool KeepLanes { get; set; }

    /// <summary>Whether the police chase the player in this run.</summary>
    public static bool PoliceChase { get; set; }

    /// <summary>The row of the remote police settings that this run's chase uses.</summary>
    public static int PoliceLevel { get; set; }
}
