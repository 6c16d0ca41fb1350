using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>Marks a car that is neither driven nor traffic, such as the one in a road obstacle.</summary>
public sealed class OtherCars : Component;
