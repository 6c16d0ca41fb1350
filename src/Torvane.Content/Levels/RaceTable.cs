using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

using static Torvane.Content.Levels.Stretch;
using static Torvane.Game.Runs.Levels.Map;

namespace Torvane.Content.Levels;

/// <summary>The roads of races and knockouts, two on each map. A race draws one of them at random.</summary>
internal static class RaceTable
{
    // Each row: name, map, start and length in metres, gems for the win, then the traffic from start to finish.
    // The traffic is light, so that the rivals meet each other as much as the cars of the road.
    public static readonly CareerRow[] Rows =
    [
        Race("Canyon Sprint", MonumentValley, 2400, 1800, 600, Lull, Flow, Lull),
        Race("Mesa Dash", MonumentValley, 14400, 2100, 650, Flow, Lull, Convoy),
        Race("Avenue Drag", MeridianAvenue, 0, 1800, 600, Lull, Flow, Lull),
        Race("Tower Run", MeridianAvenue, 9000, 2100, 650, Flow, Convoy, Lull),
        Race("Neon Strip", City2077, 2400, 1800, 600, Lull, Flow, Lull),
        Race("Grid Rush", City2077, 8400, 2100, 650, Flow, Lull, Convoy),
    ];

    private static CareerRow Race(string name, Map map, int start, int length, int gems, params Stretch[] traffic) =>
        new(LevelType.Regular, name, map, start, length, gems, traffic);
}
