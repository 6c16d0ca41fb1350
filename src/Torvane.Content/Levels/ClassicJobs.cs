using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Levels;

/// <summary>
/// The classic menus' own career: three zones of career levels for the short-runs map, each level a rescue job with
/// patients to carry, whose rescue pays gems and opens the zone's next level.
/// </summary>
public static class ClassicJobs
{
    public const int LevelsPerZone = 6;

    private static readonly (string Name, Map Map, bool Open)[] ZoneRows =
    [
        ("MONUMENT VALLEY", Map.MonumentValley, true),
        ("MERIDIAN AVENUE", Map.MeridianAvenue, true),
        ("CITY 2077", Map.City2077, false),
    ];

    public static JobManager Manager()
    {
        var zones = ZoneRows.Select(row => Zone(row.Name, row.Map, row.Open)).ToList();
        return new JobManager
        {
            NewLevelList = GameLevels.Career,
            Zones = zones,
            RescueJobs = zones.SelectMany(zone => zone.Levels.Select((level, index) => (level, index, zone)))
                .ToDictionary(job => job.level, job => Patients(job.index, job.zone.Levels.Count)),
        };
    }

    private static Zone Zone(string name, Map map, bool open) => new()
    {
        Name = name,
        FirstOpenId = 0,
        OpenAtFirst = open,
        Levels = [.. GameLevels.Career.Levels.OfType<ScrptableAccident>()
            .Where(level => level.Map == map && level.LevelType == LevelType.Regular)
            .Take(LevelsPerZone).Select((asset, index) => new Accident(asset) with { ID = index })],
    };

    // One to three patients; the first one's rescue opens the next level of the zone.
    private static List<JobConditions> Patients(int level, int levels) =>
    [
        .. Enumerable.Range(0, 1 + level % 3).Select(patient => new JobConditions(new Patient(100),
        [
            new RewardMoney(150 + 50 * level + 25 * patient),
            .. patient == 0 && level + 1 < levels ? [new RewardNewJob(level + 1)] : Array.Empty<WinReward>(),
        ])),
    ];
}
