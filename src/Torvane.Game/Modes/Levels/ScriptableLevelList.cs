using System.Collections.Generic;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.Levels;

/// <summary>An authored list of level assets. It may have gaps.</summary>
public sealed class ScriptableLevelList
{
    public string Name { get; init; } = "";

    public required IReadOnlyList<ScrptableAccident?> Levels { get; init; }
}
