namespace Torvane.Game.Modes.Rewards;

/// <summary>One authored reward of a mission or a level.</summary>
public abstract class WinReward
{
    public abstract string Name { get; }

    public abstract int Amount { get; }

    /// <summary>Replaces the authored value with a remote one, written as a whole number.</summary>
    public abstract void SetDefaultValue(string value);

    /// <summary>Hands the reward to the player.</summary>
    public abstract void Grant();
}
