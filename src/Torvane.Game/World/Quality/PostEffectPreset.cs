namespace Torvane.Game.World.Quality;

/// <summary>The camera effects of one level.</summary>
public sealed class PostEffectPreset;
