namespace Torvane.Game.Missions.Progress;

/// <summary>One menu mission: what to do and what it pays.</summary>
public sealed class Mission
{
    public required string Name { get; init; }

    public required IReadOnlyList<ComplitionCondition> Conditions { get; init; }
}
