namespace Torvane.Game.World.Props;

/// <summary>The road obstacles of one level.</summary>
public sealed class RoadObstaclePack;
