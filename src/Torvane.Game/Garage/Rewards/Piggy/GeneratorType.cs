namespace Torvane.Game.Garage.Rewards.Piggy;

/// <summary>How a gem shower moves: bursting out of a spot, or falling through the screen.</summary>
public enum GeneratorType
{
    Explose = 0,
    Rain = 1,
}
