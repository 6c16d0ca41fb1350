using System.Collections.Generic;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Missions.Progress;

/// <summary>One menu mission: what to do and what it pays.</summary>
public sealed class Mission
{
    /// <summary>Unique; all saved state refers to it.</summary>
    public required string Name { get; init; }

    public required string Description { get; init; }
    public required TextConditions[] TextConditions { get; init; }
    public required TextReward[] TextReward { get; init; }

    /// <summary>All are fed with events, but only the first is saved, counted and tracked.</summary>
    public required IReadOnlyList<ComplitionCondition> Conditions { get; init; }

    public required IReadOnlyList<WinReward> Rewards { get; init; }
}

/// <summary>A goal as a mission's row shows it. The name "ads" marks a mission that pays after an ad.</summary>
public sealed record TextConditions(string Name, int Amount);

/// <summary>A reward as a mission's row shows it.</summary>
public sealed record TextReward(string Name, string Value);
