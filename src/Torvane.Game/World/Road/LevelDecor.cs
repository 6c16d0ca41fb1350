namespace Torvane.Game.World.Road;

/// <summary>The decoration of one level.</summary>
public sealed class LevelDecor;
