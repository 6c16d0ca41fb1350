namespace Torvane.Game.Menus.Classic;

/// <summary>What the run tells the classic pause menu.</summary>
public static class UIPauseMenu
{
    /// <summary>Whether "Cancel" may open the menu.</summary>
    public static bool pause_menu_allowed { get; set; } = true;
}
