namespace Torvane.Game.RaceUi.Classic;

/// <summary>What the run tells the classic HUD.</summary>
public static class UI
{
    /// <summary>How far the classic HUD is slid out of view, 0..1.</summary>
    public static float ui_hidden { get; set; }
}
