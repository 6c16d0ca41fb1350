namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>What happens to the seven-day bonus when a day is missed.</summary>
public enum DailyBonusVariantType
{
    Reset,
    WatchAD,
    Nothing,
}
