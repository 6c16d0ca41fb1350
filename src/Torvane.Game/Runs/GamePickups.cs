using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Runs;

/// <summary>Decides whether a road pickup carries a bonus, and of which grade.</summary>
public sealed class GamePickups : Component
{
    public bool pickups_allowed { get; init; }
    public float probability_normal { get; init; } = 0.3f;
    public float probability_rare { get; init; } = 0.1f;
    public Color pickup_normal_color { get; init; } = Color.White;
    public Color pickup_rare_color { get; init; } = Color.White;

    /// <returns>0 for no bonus, 1 for a normal one, 2 for a rare one.</returns>
    public int BonusProbability(float multiplier)
    {
        if (!pickups_allowed)
            return 0;

        var normal = Base.RandomBoolean(probability_normal * multiplier);
        var rare = Base.RandomBoolean(probability_rare * multiplier);
        return rare ? 2 : Base.Bool2Int(normal);
    }
}
