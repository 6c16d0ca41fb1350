
namespace Torvane.Game.Runs.Decor;

/// <summary>How a layer of decor goes on after its own zones.</summary>
public enum ZoneTailType
{
    NoFill = 0,
    Cycle = 1,
    Stretch = 2,
}
