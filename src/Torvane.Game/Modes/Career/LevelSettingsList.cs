/*
 * Looks up a career level's settings by its ID, with defaults built from at most 50 authored
 * lengths numbered from 1. Bonus levels and the cyber and race modes bypass the table.
 */
using System;
using System.Linq;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>The remote record of level lengths and lane speeds.</summary>
public sealed class LevelSettingsList : JsonFirebaseParameter
{
    private const int LevelCount = 50;

    public LevelSettings[] _settings =
    [
        .. JobManager.GetLevelLenghts().Take(LevelCount)
            .Select((length, index) => new LevelSettings { _level = index + 1, _length = length }),
    ];

    public LevelSettings GetSettings(Accident level)
    {
        if (level.LevelType != LevelType.Bonus && !LevelManager.IsCyber && !LevelManager.IsRace)
        {
            // ID 49 is the last one accepted; 50 throws.
            if (level.ID is < 0 or >= LevelCount)
                throw new ArgumentOutOfRangeException(nameof(level), "id must be in range(0, 50)");
            if (Array.Find(_settings, entry => entry.Id == level.ID) is { } found)
                return found;
        }

        // Built from the current level, not the argument, and also reached when no entry has the
        // ID. Both lane speeds stay at 1.
        return new LevelSettings { _level = LevelManager.Level.ID, _length = LevelManager.Level.LevelLength };
    }

    public override string ToString() => string.Join('\n', _settings.AsEnumerable());
}
