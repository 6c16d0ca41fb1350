namespace Torvane.Game.RaceUi.Classic;

/// <summary>What the run tells the classic HUD.</summary>
public static class UI
{
    /// <summary>How far the classic HUD is slid out of view, 0..1.</summary>
    public static float ui_hidden { get; set; }

    /// <summary>Set once the statistics of a run have been counted up, so that the garage may be opened.</summary>
    public static bool allow_garage_activation { get; set; }
}
