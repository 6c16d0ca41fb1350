namespace Torvane.Game.World.Quality;

/// <summary>The player's choice of graphics quality.</summary>
public enum QualityChoice
{
    SD,
    Auto,
    HD,
}
