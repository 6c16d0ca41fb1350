using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Levels;

/// <summary>The rows of gems of a bonus level: a hundred gems, which is what the level's reward is scaled to.</summary>
internal static class GemSchedule
{
    public const int LevelLength = 2400; // metres

    /// <summary>The opening row is laid at once, 50 m apart, up to where the others begin.</summary>
    private const int OpeningGems = 16;
    private const int GemsPerRow = 7;
    private const int FirstRowStart = 70; // metres
    private const int RowSpacing = 125;

    /// <summary>Brings the gap of 120 m between cars down to 12 m between gems.</summary>
    private const float Rate = 10f;

    /// <summary>No gems between the rows, which leaves time to change lanes.</summary>
    public static TrafficSettings Default => new(0f, 0f, 0) { _isCoin = true };

    public static IEnumerable<TrafficSettings> Rows(string lanes) =>
        lanes.Select((lane, index) => Row(lane, FirstRowStart + index * RowSpacing, GemsPerRow))
            .Prepend(Row('L', 0, OpeningGems));

    private static TrafficSettings Row(char lane, int start, int gems) =>
        new(lane == 'L' ? -1f : 0f, lane == 'L' ? 0f : 1f, gems)
        {
            _isCoin = true,
            _start = start,
            _spawnRateCoefficient = Rate,
        };
}
