using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Levels;

/// <summary>One line of the career's table.</summary>
internal sealed record CareerRow(
    LevelType Type, string Name, Map Map, int Start, int Length, int Reward, Stretch[] Traffic)
{
    public int Police { get; init; }

    public int Seconds { get; init; }

    /// <summary>For a bonus level, 'L' or 'R' for each row of gems.</summary>
    public string GemLanes { get; init; } = "";
}
