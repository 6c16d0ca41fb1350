namespace Torvane.Game.Cars.Steering;

/// <summary>A lane, an offset from its middle, and the number of the rule that chose them.</summary>
/// <param name="Lane">The lane's x, positive on the side of the car's own traffic.</param>
public readonly record struct LaneChoice(int Rule, float Lane, float Offset)
{
    public const float Own = 2f;
    public const float Oncoming = -2f;

    public LaneChoice Take(int rule, float lane, float? offset = null) => new(rule, lane, offset ?? Offset);
}
