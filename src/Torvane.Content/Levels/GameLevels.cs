/*
 * Turns the rows of the career, race, heist and cyber tables into level assets, all through
 * CareerLevel, and builds the tutorial and the endless road by hand. The lists are made on first
 * use and then kept, so their readers share the same objects, while the manager methods return a
 * new manager on each call. RegisterResources has to run before EndlessManager, which loads the
 * endless level by its resource name.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Maps;
using Torvane.Content.Rivals;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Levels;

/// <summary>The level assets: the career, the tutorial and the endless road, and the tables made from them.</summary>
public static class GameLevels
{
    private const float FirstDensity = 0.9f;
    /// <summary>
    /// An upper bound that the career comes close to but doesn't reach: the last of 61 rows has
    /// index 60, which gives 0.9 + 0.3 × 60 / 61, about 1.195.
    /// </summary>
    private const float LastDensity = 1.2f;
    private const int TutorialLength = 2300; // metres
    private const int EndlessLength = 1_000_000;
    /// <summary>
    /// The distance over which the endless traffic is laid out, far shorter than the road itself.
    /// </summary>
    private const int EndlessLap = 9000;

    // The traffic of heists and cyber levels is as dense as the career's where they open.
    private const int HeistCareerLevel = 30;
    /// <summary>
    /// Used as the index of each cyber level, which gives a density of 0.9 + 0.3 × 25 / 61, about
    /// 1.02. Heists, at 30, get about 1.05.
    /// </summary>
    private const int CyberCareerLevel = 25;

    public static ScriptableLevelList Career =>
        field ??= new ScriptableLevelList { Name = "Career", Levels = [.. CareerTable.Rows.Select(CareerLevel)] };

    /// <summary>
    /// Each race passes index 0, so they all have the first density, 0.9, wherever they stand in
    /// their table.
    /// </summary>
    public static LevelList Races =>
        field ??= new LevelList { Levels = [.. RaceTable.Rows.Select(row => new Accident(CareerLevel(row, 0)))] };

    /// <summary>The career's manager, for the menu scene.</summary>
    public static JobManager CareerManager() => new() { NewLevelList = Career };

    /// <summary>The component that gives the tutorial scene its level and the starter car.</summary>
    public static LevelSettingsLoader TutorialLoader()
    {
        var traffic = new TrafficSchedule(LevelType.Regular, FirstDensity);
        // The second stretch is a changed copy of Sunday, so the shared Sunday keeps its own
        // oncoming value.
        var level = new Accident
        {
            Name = "Driving School",
            LevelLength = TutorialLength,
            LoadingImage = LevelDressing.Picture(Map.MonumentValley, 0f),
            Decor = MapDecor.For(Map.MonumentValley),
            Reward = 300,
            DefaultTrafficSettings = traffic.Steady(Stretch.Sunday),
            TrafficSettings =
                [.. traffic.Along(TutorialLength, [Stretch.Sunday, Stretch.Sunday with { Oncoming = 0.6f }])],
        };
        // The car with the lowest garage order is the starter, so reordering the garage can change
        // the tutorial's car. An empty catalogue throws here.
        var starter = CarStorage.Cars.OrderBy(car => car.carOrderInGarage).First();
        return new LevelSettingsLoader { Accident = level, CarProps = starter };
    }

    public static void RegisterResources()
    {
        // Lengths are written in career order without names, so a reader has to match them by
        // position.
        Resources.Register("LevelLengths", () => RecordJson.Write(
            new LevelLengths { Lenghts = [.. CareerTable.Rows.Select(row => (float)row.Length)] }));
        Resources.Register("BonusRewards", () => RecordJson.Write(new BonusLevelRewards { Rewards = BonusRewards() }));
        Resources.Register(ScrptableAccident.EndlessResource, EndlessLevel);
        Resources.Register(FlagsCollection.ResourceName, CountryFlags.Create);
        Resources.Register(GameBoosters.ResourceName, BoosterCatalogue.Create);
    }

    /// <summary>
    /// One entry for each bonus level, in career order. Since IDs count levels of the same type,
    /// entry n belongs to the bonus level with ID n. Reading Career here builds it if nothing has
    /// done so yet.
    /// </summary>
    private static int[] BonusRewards() =>
    [
        .. Career.Levels.OfType<ScrptableAccident>().Where(level => level.Type == LevelType.Bonus)
            .Select(level => level.GetSpawnCount() * level.CoinReward),
    ];

    /// <summary>The race manager, for the menu scene.</summary>
    public static RaceManager RaceManager() => new() { RaceLevels = Races };

    /// <summary>Every heist, stage by stage: each stage a chase with the safe in tow.</summary>
    public static HeistLevelChain Heists => field ??= new HeistLevelChain
    {
        AllLevels =
        [
            .. HeistTable.Stages.Select((rows, stage) => new ScriptableLevelList
            {
                Name = $"Stage {stage + 1}",
                Levels = [.. rows.Select(row => CareerLevel(row, HeistCareerLevel) with { UseTrailer = true })],
            }),
        ],
    };

    /// <summary>The maps of the cyber event, each with the bonuses that its five levels win.</summary>
    public static IReadOnlyList<CyberLevelList> CyberMaps => field ??=
    [
        .. CyberTable.Maps.Select((rows, map) => new CyberLevelList
        {
            Levels = [.. rows.Select(row => new Accident(CareerLevel(row, CyberCareerLevel)))],
            WinBonus = CyberPrizes.Bonuses(map),
            BonusImage = CyberPrizes.Picture(map),
            BonusName = CyberPrizes.Names[map],
        }),
    ];

    /// <summary>The cyber event's manager, for the menu scene.</summary>
    public static CyberManager CyberManager() => new() { Maps = CyberMaps };

    /// <summary>The heist manager, for the menu scene.</summary>
    public static HeistManager HeistManager() => new() { LevelChain = Heists };

    public static EndlessManager EndlessManager() => new()
    {
        Accident = Resources.Load<ScrptableAccident>(ScrptableAccident.EndlessResource),
        Bioms =
        [
            new LevelBiom { Item = new BiomItem { Prefab = RoadMaps.Endless.Pieces[0], Length = RoadMap.PieceLength } },
        ],
    };

    /// <summary>
    /// Makes the asset for a row of any table. The index is a place in the career, whichever table
    /// the row comes from: it sets the density and, by counting the earlier career rows of the same
    /// type, the ID. "Powder Keg" has one bomb run before it and gets ID 1, while all cyber levels,
    /// placed at 25, share ID 3.
    /// </summary>
    private static ScrptableAccident CareerLevel(CareerRow row, int index)
    {
        // Without the cast the division would be between integers and give 0 for every career row,
        // leaving the whole career at the first density.
        var density = Scalar.Lerp(FirstDensity, LastDensity, (float)index / CareerTable.Rows.Length);
        var traffic = new TrafficSchedule(row.Type, density);
        // A bonus row has no stretches, so its gems come from GemSchedule in place of both the
        // default and the laid-out traffic.
        var isBonus = row.Type == LevelType.Bonus;
        return new ScrptableAccident
        {
            ID = CareerTable.Rows.Take(index).Count(earlier => earlier.Type == row.Type),
            LevelType = row.Type,
            Name = row.Name,
            Map = row.Map,
            StartDistance = row.Start,
            LevelLength = row.Length,
            TimeOnStart = row.Seconds,
            Reward = row.Reward,
            PoliceCount = row.Police,
            LoadingImage = LevelDressing.Picture(row.Map, row.Start),
            PostEffectPreset = LevelDressing.Grade(row),
            Decor = MapDecor.For(row.Map, LevelDressing.Decor(row)),
            Obstacle = LevelDressing.Obstacle(row),
            SpecialTraffic = LevelDressing.Traffic(row),
            DefaultTrafficSettings = isBonus ? GemSchedule.Default : traffic.Default,
            TrafficSettings = [.. isBonus ? GemSchedule.Rows(row.GemLanes) : traffic.Along(row.Length, row.Traffic)],
        };
    }

    private static ScrptableAccident EndlessLevel()
    {
        var traffic = new TrafficSchedule(LevelType.Time, density: 1f);
        // Works is left out, and no obstacle is set on this level either.
        Stretch[] lap = [Stretch.Lull, Stretch.Flow, Stretch.Convoy, Stretch.Rush, Stretch.Express, Stretch.Jam];
        return new ScrptableAccident
        {
            LevelType = LevelType.Time,
            Name = "Endless",
            Map = Map.Endless,
            LevelLength = EndlessLength,
            LoadingImage = LevelDressing.Picture(Map.Endless, 0f),
            Decor = MapDecor.For(Map.Endless),
            DefaultTrafficSettings = traffic.Default,
            TrafficSettings = [.. traffic.Along(EndlessLap, lap)],
        };
    }
}
