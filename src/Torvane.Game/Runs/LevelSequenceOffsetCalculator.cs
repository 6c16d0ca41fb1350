using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Runs;

/// <summary>Keeps the rhythm of police levels going from one loop of the career into the next.</summary>
public static class LevelSequenceOffsetCalculator
{
    private const int FirstPoliceLevel = 5;

    public static int GetOffset()
    {
        var frequency = FirebaseParameters.PoliceLevelFrequency;
        if (ModeProgress.CareerLoop == 0 || frequency == 0)
            return FirstPoliceLevel - frequency;

        Log.Info($"total levels {ModeProgress.CareerLevels}");
        var carried = ModeProgress.CareerLoop * (ModeProgress.CareerLevels % frequency);
        return carried == frequency ? -frequency : -(carried % frequency);
    }
}
