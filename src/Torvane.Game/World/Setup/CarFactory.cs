namespace Torvane.Game.World.Setup;

/// <summary>Builds the driven cars of a run and keeps the lists of them.</summary>
public sealed class CarFactory
{
    public List<CarControl> AllCars { get; } = [];

    public List<CarControl> Police { get; } = [];
}
