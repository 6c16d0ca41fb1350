using Torvane.Engine.Maths;

namespace Torvane.Game.World.Decor;

/// <summary>A place across the road, give or take some metres.</summary>
public readonly record struct PositionWithRandomize(float PositionX, float RandomFactor = 0f)
{
    public float Value => PositionX + Rng.Range(-RandomFactor, RandomFactor);
}
