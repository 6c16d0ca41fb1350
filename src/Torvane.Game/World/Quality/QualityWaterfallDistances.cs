namespace Torvane.Game.World.Quality;

/// <summary>The metres ahead of the player within which a traffic car gets each of its details.</summary>
public sealed record QualityWaterfallDistances
{
    public float MaxUpdateFrequency { get; init; } = 250f;

    public float Interpolation { get; init; } = 75f;

    public float Model { get; init; } = 120f;

    public float Shadow { get; init; } = 155f;

    public float Dynamic { get; init; } = 325f;
}
