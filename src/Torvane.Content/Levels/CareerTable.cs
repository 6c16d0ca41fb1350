/*
 * Holds the career as plain rows, each built by a small factory method that fixes the level type
 * and decides which extra column the row takes. GameLevels turns the rows into level assets by
 * their place here: the place sets how dense the traffic is and, among rows of the same type, the
 * level's ID. Inserting or moving a row therefore shifts the density and IDs of those after it, as
 * well as the order of the length and bonus reward tables. ClassicJobs also reads the resulting
 * levels, taking the first six regular ones of each map.
 */
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

using static Torvane.Content.Levels.Stretch;
using static Torvane.Game.Runs.Levels.Map;

namespace Torvane.Content.Levels;

/// <summary>The 61 levels of the career, in playing order. From the fifth on, every fourth is a chase.</summary>
internal static class CareerTable
{
    // Each row: name, map, start and length in metres, gems for the win, then the traffic from start to finish.
    // A chase adds its police cars and a bomb run its seconds. A gem run gives the lane of each row of gems.
    public static readonly CareerRow[] Rows =
    [
        Road("Dusty Start", MonumentValley, 0, 1500, 200, Convoy, Lull),
        Road("Cactus Flats", MonumentValley, 2400, 1800, 220, Flow, Convoy, Lull),
        Road("First Avenue", MeridianAvenue, 0, 2000, 240, Flow, Convoy, Lull),
        Highway("Commuter Belt", MeridianAvenue, 3000, 2000, 260, Flow, Convoy),
        Chase("Speed Trap", MonumentValley, 5400, 2000, 400, 1, Lull, Flow, Convoy),
        Gems("Lucky Strike", MonumentValley, 8400, "RLRLRLLRRLRL"),
        Bomb("Short Fuse", City2077, 0, 1900, 340, 45, Flow, Lull, Convoy),
        Road("Neon Gate", City2077, 2400, 2200, 300, Flow, Rush, Convoy),
        Chase("Downtown Heat", MeridianAvenue, 6000, 2200, 450, 1, Flow, Convoy, Lull),
        Opposite("Wrong Turn", MonumentValley, 12000, 1800, 380, Lull, Flow),

        Road("Red Mesa", MonumentValley, 14400, 2400, 340, Flow, Works, Convoy, Rush),
        Highway("Sky Ramp", City2077, 5400, 2400, 360, Flow, Convoy, Express),
        Chase("Night Patrol", City2077, 8400, 2400, 500, 1, Flow, Rush, Convoy),
        Gems("Jewellers' Row", MeridianAvenue, 9000, "LRRLLRLRLRRL"),
        Road("Lunch Hour", MeridianAvenue, 12600, 2500, 380, Convoy, Rush, Works, Flow),
        Bomb("Powder Keg", MonumentValley, 17400, 2400, 460, 60, Flow, Convoy, Lull),
        Chase("County Line", MonumentValley, 20400, 2600, 550, 2, Flow, Convoy, Rush),
        Opposite("One Way Street", MeridianAvenue, 15600, 2000, 480, Lull, Flow, Lull),
        Road("Chrome Canyon", City2077, 11400, 2600, 420, Rush, Convoy, Flow, Jam),
        Highway("Route Sixty-Six", MonumentValley, 23400, 2800, 440, Express, Convoy, Flow),

        Chase("Blue Light District", MeridianAvenue, 18000, 2700, 600, 2, Convoy, Flow, Rush),
        Gems("Data Mine", City2077, 14400, "LLRLRRLRLRLL"),
        Road("Vulture Pass", MonumentValley, 26400, 2800, 460, Flow, Rush, Works, Convoy),
        Bomb("Deadline", MeridianAvenue, 21000, 2700, 560, 62, Flow, Convoy, Express),
        Chase("Grid Lock", City2077, 18000, 2800, 650, 2, Flow, Jam, Lull, Rush),
        Opposite("Counterflow", City2077, 21000, 2200, 580, Flow, Lull, Flow),
        Road("Tower Shadows", MeridianAvenue, 24000, 3000, 500, Convoy, Works, Rush, Jam),
        Highway("Ring Road", MeridianAvenue, 27000, 3000, 520, Flow, Express, Jam),
        Chase("Canyon Run", MonumentValley, 1200, 3000, 700, 2, Express, Convoy, Rush, Flow),
        Gems("Gold Rush", MonumentValley, 4800, "RRLRLLRLRLLR"),

        Road("Afterglow", City2077, 24000, 3100, 540, Rush, Flow, Works, Jam, Lull),
        Bomb("Meltdown", City2077, 27600, 3000, 660, 66, Express, Convoy, Flow),
        Chase("Five Stars", MeridianAvenue, 1200, 3100, 750, 2, Flow, Rush, Jam, Lull),
        Opposite("Against the Wind", MonumentValley, 9600, 2400, 680, Drift, Crawl, Drift),
        Road("Coyote Crossing", MonumentValley, 13200, 3300, 580, Convoy, Works, Rush, Express, Jam),
        Highway("Light Stream", City2077, 1200, 3300, 600, Express, Jam, Flow, Convoy),
        Chase("Zero Tolerance", City2077, 4800, 3300, 800, 3, Rush, Convoy, Flow, Jam),
        Gems("Bank Holiday", MeridianAvenue, 4800, "LRLRLRLRLRLR"),
        Road("Rush Hour", MeridianAvenue, 8400, 3400, 620, Jam, Lull, Rush, Works, Convoy),
        Bomb("High Noon", MonumentValley, 16800, 3400, 760, 72, Flow, Express, Convoy, Rush),

        Chase("The Long Arm", MonumentValley, 21000, 3500, 850, 3, Convoy, Rush, Express, Jam),
        Opposite("Head On", MeridianAvenue, 12000, 2600, 780, Drift, Crawl, Drift, Flow),
        Road("Static Rain", City2077, 9000, 3600, 660, Rush, Jam, Works, Flow, Convoy),
        Highway("Convoy Country", MonumentValley, 25200, 3700, 680, Convoy, Express, Jam, Flow),
        Chase("Dragnet", MeridianAvenue, 15000, 3700, 900, 3, Flow, Jam, Rush, Convoy),
        Gems("Crystal Circuit", City2077, 13200, "RLLRLRRLLRLR"),
        Road("Broken Arrow", MonumentValley, 29400, 3800, 700, Express, Rush, Works, Jam, Rush),
        Bomb("Final Notice", MeridianAvenue, 19200, 3700, 860, 76, Convoy, Flow, Rush, Express),
        Chase("Blackout", City2077, 16800, 3900, 950, 3, Rush, Express, Jam, Flow),
        Opposite("Feedback Loop", City2077, 21600, 2800, 880, Drift, Crawl, Drift, Crawl),

        Road("Glass Valley", MeridianAvenue, 23400, 4000, 740, Jam, Rush, Works, Convoy, Rush),
        Highway("Six Lane Dream", MeridianAvenue, 28200, 4000, 760, Express, Jam, Convoy, Jam),
        Chase("Most Wanted", MonumentValley, 3600, 4100, 1000, 3, Rush, Convoy, Jam, Express, Rush),
        Gems("Mother Lode", MonumentValley, 10800, "LRLLRLRRLRLR"),
        Road("Overclocked", City2077, 25200, 4200, 780, Express, Jam, Rush, Works, Jam),
        Bomb("Core Breach", City2077, 29400, 4000, 960, 80, Flow, Rush, Convoy, Express),
        Chase("No Way Out", MeridianAvenue, 3600, 4300, 1050, 3, Jam, Rush, Flow, Convoy, Rush),
        Opposite("Stampede", MonumentValley, 15000, 3000, 980, Crawl, Drift, Crawl, Drift),
        Road("Last Light", MonumentValley, 19200, 4400, 820, Convoy, Rush, Jam, Works, Rush),
        Highway("Event Horizon", City2077, 3600, 4500, 840, Jam, Express, Convoy, Jam),
        Chase("The Getaway", City2077, 12000, 4800, 1500, 3, Rush, Jam, Express, Convoy, Rush),
    ];

    /// <summary>
    /// Leaves Police and Seconds at zero, and the zero police is what LevelDressing uses to tell a
    /// road from a chase. Give at least one stretch, because the props are chosen by looking at the
    /// first one: a road that opens on anything but Lull gets rows of cones. A Works stretch
    /// anywhere in the list also brings an obstacle, which depends on the map.
    /// </summary>
    private static CareerRow Road(string name, Map map, int start, int length, int gems, params Stretch[] traffic) =>
        new(LevelType.Regular, name, map, start, length, gems, traffic);

    /// <summary>
    /// The type reaches both the traffic schedule and LevelDressing, which gives highways on
    /// MonumentValley the freight mix. "Route Sixty-Six" gets it, while "Ring Road" on
    /// MeridianAvenue keeps the usual traffic. Highways have no colour grade or props of their own.
    /// </summary>
    private static CareerRow Highway(string name, Map map, int start, int length, int gems, params Stretch[] traffic) =>
        new(LevelType.Highway, name, map, start, length, gems, traffic);

    /// <summary>
    /// Opposite levels are numbered among themselves, so "Wrong Turn" has ID 0 and "One Way Street"
    /// ID 1, however many other rows lie between them. They get neither a grade nor props.
    /// </summary>
    private static CareerRow Opposite(
        string name, Map map, int start, int length, int gems, params Stretch[] traffic) =>
        new(LevelType.Opposite, name, map, start, length, gems, traffic);

    /// <summary>
    /// A chase has the same level type as a road, and a police count above zero is what sets it
    /// apart: it brings the cold grade and keeps the cones away. Sharing the type also means
    /// sharing the numbering. "Speed Trap" follows three roads and a highway and gets ID 3, then
    /// the road "Neon Gate" gets ID 4.
    /// </summary>
    private static CareerRow Chase(
        string name, Map map, int start, int length, int gems, int police, params Stretch[] traffic) =>
        new(LevelType.Regular, name, map, start, length, gems, traffic) { Police = police };

    /// <summary>
    /// The seconds become the level's time on start, and the Time type brings the hot grade and the
    /// timer banners. Start, length, gems and seconds are all plain integers, so the compiler won't
    /// notice two of them swapped. Length and seconds have to be tuned together: "Short Fuse" asks
    /// for 1900 m in 45 s, about 42 m/s, and "Core Breach" for 4000 m in 80 s, which is 50 m/s.
    /// </summary>
    private static CareerRow Bomb(
        string name, Map map, int start, int length, int gems, int seconds, params Stretch[] traffic) =>
        new(LevelType.Time, name, map, start, length, gems, traffic) { Seconds = seconds };

    /// <summary>
    /// The length is fixed because GemSchedule lays its rows at set distances: with twelve letters
    /// the last row starts at 70 + 11 × 125 = 1445 m, well inside 2400 m. Twelve letters also make
    /// the count come out at 16 + 12 × 7 = 100 gems, so a longer or shorter string changes the
    /// total. A letter other than 'L' counts as right. The traffic is empty, so code that reads the
    /// first stretch must check the type before it does.
    /// </summary>
    private static CareerRow Gems(string name, Map map, int start, string lanes) =>
        new(LevelType.Bonus, name, map, start, GemSchedule.LevelLength, 100, []) { GemLanes = lanes };
}
