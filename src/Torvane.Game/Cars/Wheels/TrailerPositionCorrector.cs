using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Wheels;

/// <summary>Marks the drawbar of a trailer.</summary>
public sealed class TrailerPositionCorrector : Component;
