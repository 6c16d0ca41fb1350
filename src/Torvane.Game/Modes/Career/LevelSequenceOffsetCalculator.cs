using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Modes.Career;

/// <summary>Keeps the rhythm of police levels going from one loop of the career into the next.</summary>
public static class LevelSequenceOffsetCalculator
{
    private const int FirstPoliceLevel = 5;

    public static int GetOffset()
    {
        var frequency = FirebaseParameters.PoliceLevelFrequency;
        if (JobManager.Loop == 0 || frequency == 0)
            return FirstPoliceLevel - frequency;

        Log.Info($"total levels {JobManager.TotalLevels}");
        var carried = JobManager.Loop * (JobManager.TotalLevels % frequency);
        return carried == frequency ? -frequency : -(carried % frequency);
    }
}
