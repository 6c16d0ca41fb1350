namespace Torvane.Game.Menus.Main;

/// <summary>The cameras of the menu scene.</summary>
public enum MenuCamera
{
    Garage,
    Load,
}
