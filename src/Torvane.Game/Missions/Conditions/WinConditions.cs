/*
 * Joins a level's goals into one verdict, one text and one reset, reading their state anew on each
 * call.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Missions.Conditions;

/// <summary>The goals of one level.</summary>
public sealed class WinConditions(params ComplitionCondition[] conditions)
{
    public IReadOnlyList<ComplitionCondition> Conditions => conditions;

    /// <summary>
    /// An empty list counts as completed.
    /// </summary>
    public bool IsCompleted() => conditions.All(condition => condition.IsReached);

    public string GetDescription()
    {
        // A single goal keeps its closing newline; two or more lose the last one.
        var lines = string.Concat(conditions.Select(condition => $"- {condition.Desription}\n"));
        return conditions.Length > 1 ? lines.TrimEnd('\n') : lines;
    }

    public void ResetConditions() => Array.ForEach(conditions, condition => condition.Reset());
}
