namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>How a day of the daily bonus stands.</summary>
public enum BonusState
{
    Nullable,
    Available,
    NotAvailable,
    Collected,
    Missed,
}
