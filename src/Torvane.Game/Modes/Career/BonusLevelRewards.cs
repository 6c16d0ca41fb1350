namespace Torvane.Game.Modes.Career;

/// <summary>The gems that each bonus level holds, as a resource.</summary>
public sealed class BonusLevelRewards
{
    public int[] Rewards = [];
}
