
namespace Torvane.Game.Modes.Rewards;

/// <summary>The kinds of reward item, as the remote tables number them.</summary>
public enum BonusType
{
    Nothing,
    Gem,
    Ticket,
    Car,
    Skin,
}
