namespace Torvane.Game.Tourneys;

/// <summary>What asking for a finished day's result did.</summary>
public enum RewardResult
{
    /// <summary>The result is being shown.</summary>
    Reward = 0,

    /// <summary>The player had no points: the next day has begun at once.</summary>
    Reset = 1,

    /// <summary>The player has points but the device is offline: nothing happened.</summary>
    Unknown = 2,
}
