namespace Torvane.Game.Cars.Tuning;

/// <summary>What the run's booster does to the cars; with no booster every figure is neutral.</summary>
public interface IBoosterEffects
{
    /// <summary>Multiplies the player's drive force.</summary>
    float SpeedBooster { get; }

    /// <summary>Multiplies every car's drive force.</summary>
    float FastAcceleration { get; }

    /// <summary>Multiplies the player's sideways grip.</summary>
    float FrictionBooster { get; }

    /// <summary>Multiplies the ceiling of the player's grip.</summary>
    float DriftMasterBooster { get; }

    /// <summary>The share added to every car's maximum health.</summary>
    float ArmorBooster { get; }

    /// <summary>Multiplies the reward of one overtake. Asking counts as a use.</summary>
    int OvertakeBonus();

    /// <summary>Whether the booster takes the hit that the player's car is about to get. It may use a charge.</summary>
    bool ShieldBooster();
}
