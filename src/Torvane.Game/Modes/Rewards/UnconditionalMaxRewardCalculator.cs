/*
 * Works out both amounts once, in the constructor, and logs the raw figure beside the rounded one.
 */
using Torvane.Engine.Hosting;

namespace Torvane.Game.Modes.Rewards;

/// <summary>The most that a level's distance can pay.</summary>
public sealed class UnconditionalMaxRewardCalculator
{
    public UnconditionalMaxRewardCalculator(int distance, int patientCount)
    {
        DistanceReward = DistanceRewardCurve.Rounded(distance, DistanceRewardCurve.RescueFactor);
        // Multiplies the already rounded reward: 3 patients at 50 make 150, and none make 0.
        SumReward = patientCount * DistanceReward;
        Log.Info($"{DistanceRewardCurve.Raw(distance, DistanceRewardCurve.RescueFactor)} {DistanceReward}");
    }

    public int DistanceReward { get; }

    public int SumReward { get; }
}
