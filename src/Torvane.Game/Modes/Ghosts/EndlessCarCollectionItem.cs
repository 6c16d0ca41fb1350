namespace Torvane.Game.Modes.Ghosts;

/// <summary>The car of one opponent's ghost.</summary>
public sealed class EndlessCarCollectionItem
{
    public string Name = "";
    public int CarId;
}
