using Torvane.Content.Maps;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Road;

namespace Torvane.Content.Levels;

/// <summary>
/// The levels of the classic endurance runs: a career map driven from its start for as long as the car lasts, with
/// no finish, no timer and no police, the traffic thickening over the distance that the level list counts in.
/// </summary>
public static class ClassicEndurance
{
    private const int NoFinish = 1_000_000; // metres
    private const int Lap = (int)GameScoreMileage.FullMileage;

    private static readonly Stretch[] Stretches =
        [Stretch.Lull, Stretch.Flow, Stretch.Convoy, Stretch.Flow, Stretch.Rush, Stretch.Express, Stretch.Jam];

    public static Accident Level(Map map)
    {
        var traffic = new TrafficSchedule(LevelType.Regular, density: 1f);
        return new Accident(new ScrptableAccident
        {
            LevelType = LevelType.Regular,
            Name = RoadMaps.Of(map).Name.ToUpperInvariant(),
            Map = map,
            LevelLength = NoFinish,
            PoliceCount = 0,
            LoadingImage = LevelDressing.Picture(map, 0f),
            Decor = MapDecor.For(map),
            DefaultTrafficSettings = traffic.Steady(Stretch.Jam),
            TrafficSettings = [.. traffic.Along(Lap, Stretches)],
        });
    }
}
