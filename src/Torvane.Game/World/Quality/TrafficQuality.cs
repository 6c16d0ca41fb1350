namespace Torvane.Game.World.Quality;

/// <summary>How much detail the traffic shows at a distance.</summary>
public sealed class TrafficQuality : Component
{
    public static float Coefficient { get; set; } = 1f;
}
