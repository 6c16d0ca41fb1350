using System.Collections.Generic;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Levels;

/// <summary>An authored list of levels that are played as they stand.</summary>
public record LevelList
{
    public required IReadOnlyList<Accident> Levels { get; init; }
}
