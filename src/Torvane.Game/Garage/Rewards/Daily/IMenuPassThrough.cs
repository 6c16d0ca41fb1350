namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>A piece of the menu that may go straight on to a run as the menu opens, before any bonus shows.</summary>
public interface IMenuPassThrough
{
    /// <summary>Whether the menu that opens now goes straight on to a run.</summary>
    bool PassesThrough { get; }
}
