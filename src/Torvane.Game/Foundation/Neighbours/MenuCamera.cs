
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The cameras of the menu scene.</summary>
public enum MenuCamera
{
    Garage,
    Load,
}
