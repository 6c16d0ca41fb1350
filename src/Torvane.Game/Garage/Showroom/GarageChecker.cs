namespace Torvane.Game.Garage.Showroom;

/// <summary>Tells whether something waits for the player in the menu.</summary>
public static class GarageChecker
{
    public static bool CanTakeMissionReward() => MissionManager.Instance is { ComplitedCount: > 0 };

    /// <summary>Whether a mission reward waits, or the player's gems and the given ones would buy a car.</summary>
    public static bool CanDoSomething(int whithReward) => CanTakeMissionReward() || CarStorage.Cars.Exists(car =>
        !car.isActive && !car.isBonus && car.carCost <= PlayerStats.Instance.RegularCurrency + whithReward);
}
