/*
 * The constructor computes the plain figure at once, so both amounts are usable before any other
 * call; the rescue figure replaces only the distance part.
 */
namespace Torvane.Game.Modes.Rewards;

/// <summary>The reward that a run has earned by its distance alone.</summary>
public sealed class InGameUnconditionalRewardCalculator
{
    private readonly int _distance;

    public InGameUnconditionalRewardCalculator(int distance)
    {
        _distance = distance;
        CalculateWithoutAlivePatient();
    }

    public int DistanceReward { get; private set; }

    public int SumReward { get; private set; }

    public void CalculateWithoutAlivePatient() =>
        SumReward = DistanceReward = DistanceRewardCurve.Rounded(_distance, DistanceRewardCurve.PlainFactor);

    /// <summary>
    /// SumReward keeps its plain-factor value here; CalculateWithoutAlivePatient brings the two
    /// back in line.
    /// </summary>
    public void CalculateWithAlivePatient() =>
        DistanceReward = DistanceRewardCurve.Rounded(_distance, DistanceRewardCurve.RescueFactor);
}
