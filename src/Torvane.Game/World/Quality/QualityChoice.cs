namespace Torvane.Game.World.Quality;

/// <summary>The player's choice of graphics quality.</summary>
public enum QualityController.Quality
{
    SD,
    Auto,
    HD,
}
