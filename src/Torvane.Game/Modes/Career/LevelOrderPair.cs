namespace Torvane.Game.Modes.Career;

/// <summary>One swap of the career's order.</summary>
public sealed class LevelOrderPair
{
    public int RawIndex;
    public int Order;
}
