namespace Torvane.Game.Runs;

/// <summary>What the modes set up for the run, kept where the cars and the level set-up can read it.</summary>
public static class ModeState
{
    /// <summary>Half the width of the road, as the steering sees it.</summary>
    public const float RoadWidth = 3.9f;

    /// <summary>The metres at the start of a race in which the cars keep their lanes.</summary>
    public const int DragRaceDistance = 200;

    /// <summary>Whether the race being started is a knockout.</summary>
    public static bool IsKnockout { get; set; } = true;

    /// <summary>A debug switch: while it is off, no level counts as a cyber level.</summary>
    public static bool CyberAllowed { get; set; } = true;

    /// <summary>Whether the player is still on the drag strip, where cars keep their lanes.</summary>
    public static bool KeepLanes { get; set; }

    /// <summary>Whether the police chase the player in this run.</summary>
    public static bool PoliceChaseEnabled { get; set; }

    /// <summary>The row of the remote police settings that this run's chase uses.</summary>
    public static int PoliceChaseLevel { get; set; }

    /// <summary>The lane in which the player starts a race.</summary>
    public static float PlayerPositionX { get; set; }

    /// <summary>The skill of the race's first rival; 0 until a race has been run.</summary>
    public static float RaceDifficulty { get; set; }

    /// <summary>The metres to the next gate, never below 0.</summary>
    public static float DistanceToGoal { get; set; }

    /// <summary>What the analytics events report about the heist being played.</summary>
    public static HeistAnalytic Heist { get; } = new();

    /// <summary>The metres left to the end of the drag strip.</summary>
    public static float DistanceToDragLine(float distance) => DragRaceDistance - distance;
}
