using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Wheels;

/// <summary>Marks the visible axles and springs of a car.</summary>
public sealed class Suspension : Component;
