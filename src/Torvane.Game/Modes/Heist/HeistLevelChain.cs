/*
 * Reads the table of heists by column: Stages(2) takes entry 2 from each stage's list, in stage
 * order.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.Heist;

/// <summary>All heists: one list for each stage, whose entries of the same index form one heist.</summary>
public sealed class HeistLevelChain
{
    public required IReadOnlyList<ScriptableLevelList> AllLevels { get; init; }

    public IReadOnlyList<Accident> Stages(int heist)
    {
        // The index must exist in each list, so unequal lists are refused before any is read.
        CheckLevelCount();
        // Entries that are not a ScrptableAccident are skipped, which leaves that heist with fewer
        // stages.
        return [.. AllLevels.Select(stage => stage.Levels[heist]).OfType<ScrptableAccident>().Select(Playable)];

        static Accident Playable(ScrptableAccident asset) => new(asset);
    }

    public void CheckLevelCount()
    {
        // The first list is the measure for the others, so the chain needs at least one stage.
        var first = AllLevels[0];
        if (AllLevels.FirstOrDefault(stage => stage.Levels.Count != first.Levels.Count) is { } odd)
            throw new InvalidDataException($"Stage {odd.Name} has different levels amount with {first.Name}");
    }
}
