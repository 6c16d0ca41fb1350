using Torvane.Game.Runs;

using static Torvane.Content.Levels.Stretch;
using static Torvane.Game.Runs.Levels.Map;

namespace Torvane.Content.Levels;

/// <summary>
/// The three maps of the cyber event, five bomb runs each through the neon city. The remote table sets their
/// seconds; the ones here are its defaults, and each road is as long as a good run covers in them.
/// </summary>
internal static class CyberTable
{
    // Each row: name, start and length in metres, gems for the win, seconds, then the traffic from start to finish.
    public static readonly CareerRow[][] Maps =
    [
        [
            Run("Boot Sequence", 1200, 1000, 300, 28, Lull, Flow),
            Run("Handshake", 4200, 1200, 320, 33, Flow, Convoy),
            Run("Packet Storm", 7800, 1400, 340, 39, Flow, Rush, Lull),
            Run("Firewall", 11400, 1450, 360, 40, Convoy, Flow, Lull),
            Run("Root Access", 15000, 2400, 500, 65, Flow, Rush, Convoy, Lull),
        ],
        [
            Run("Overclock", 2400, 950, 360, 25, Flow, Lull),
            Run("Ghost Signal", 6000, 1100, 380, 29, Convoy, Flow),
            Run("Data Leak", 9600, 1350, 400, 35, Rush, Flow, Lull),
            Run("Black Ice", 13200, 1350, 420, 35, Flow, Convoy, Rush),
            Run("Kernel Panic", 18000, 2250, 600, 59, Rush, Flow, Convoy, Lull),
        ],
        [
            Run("Zero Day", 3600, 750, 420, 19, Lull, Flow),
            Run("Buffer Overflow", 7200, 1050, 440, 26, Flow, Convoy),
            Run("Neon Cascade", 10800, 1200, 460, 30, Convoy, Rush, Lull),
            Run("System Crash", 14400, 1300, 480, 32, Rush, Flow, Convoy),
            Run("Cyberdemon", 21000, 2150, 800, 53, Flow, Rush, Convoy, Rush, Lull),
        ],
    ];

    private static CareerRow Run(
        string name, int start, int length, int gems, int seconds, params Stretch[] traffic) =>
        new(LevelType.Time, name, City2077, start, length, gems, traffic) { Seconds = seconds };
}
