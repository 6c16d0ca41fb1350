namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The kinds of reward item, as the remote tables number them.</summary>
public enum BonusType
{
    Nothing,
    Gem,
    Ticket,
    Car,
    Skin,
}
