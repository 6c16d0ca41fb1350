using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

using static Torvane.Content.Levels.Stretch;
using static Torvane.Game.Runs.Levels.Map;

namespace Torvane.Content.Levels;

/// <summary>
/// The heists: each a getaway in three stages along one map, every stage starting where the last one ended, with the
/// police on the tail and the safe in tow. The lists hold one stage of every heist, in heist order.
/// </summary>
internal static class HeistTable
{
    // Each row: name, map, start and length in metres, police cars, then the traffic from start to finish.
    public static readonly CareerRow[][] Stages =
    [
        [
            Stage("Vault Job: The Break-In", MeridianAvenue, 1200, 2000, 1, Flow, Convoy, Lull),
            Stage("Desert Bank: The Break-In", MonumentValley, 6000, 2000, 1, Lull, Flow, Convoy),
            Stage("Data Heist: The Break-In", City2077, 1200, 2100, 2, Flow, Lull, Rush),
            Stage("Gold Train: The Break-In", MonumentValley, 18000, 2100, 2, Convoy, Flow, Lull),
        ],
        [
            Stage("Vault Job: The Chase", MeridianAvenue, 3200, 2300, 2, Convoy, Flow, Rush),
            Stage("Desert Bank: The Chase", MonumentValley, 8000, 2300, 2, Flow, Rush, Convoy),
            Stage("Data Heist: The Chase", City2077, 3300, 2400, 2, Rush, Convoy, Flow),
            Stage("Gold Train: The Chase", MonumentValley, 20100, 2400, 2, Flow, Convoy, Rush),
        ],
        [
            Stage("Vault Job: The Getaway", MeridianAvenue, 5500, 2600, 2, Flow, Convoy, Rush, Lull),
            Stage("Desert Bank: The Getaway", MonumentValley, 10300, 2600, 3, Convoy, Rush, Flow, Lull),
            Stage("Data Heist: The Getaway", City2077, 5700, 2700, 3, Flow, Rush, Convoy, Lull),
            Stage("Gold Train: The Getaway", MonumentValley, 22500, 2700, 3, Rush, Flow, Convoy, Lull),
        ],
    ];

    private static CareerRow Stage(
        string name, Map map, int start, int length, int police, params Stretch[] traffic) =>
        new(LevelType.Regular, name, map, start, length, 0, traffic) { Police = police };
}
