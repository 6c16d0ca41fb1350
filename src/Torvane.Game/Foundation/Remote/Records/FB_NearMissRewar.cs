namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>What a near miss pays, and how close and fast it must be.</summary>
public sealed class FB_NearMissRewar
{
    public bool Enable_NearMissReward = true;
    public float RewardDistance = 20f;
    public int Reward = 30;
    public float MinimumSpeedToReward = 70f;
}
