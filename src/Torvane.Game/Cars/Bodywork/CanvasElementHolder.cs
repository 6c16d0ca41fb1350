using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Leads a car to the part of the race canvas that shows its damage.</summary>
public sealed class CanvasElementHolder : Component
{
    public required CarDamageRenderer CarDamageRenderer { get; init; }
}
