namespace Torvane.Game.Garage.Showroom;

/// <summary>Tells whether something waits for the player in the menu.</summary>
public static class GarageChecker
{
    public static bool CanTakeMissionReward() => MissionManager.Instance is { ComplitedCount: > 0 };
}
