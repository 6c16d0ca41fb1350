namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>One reading of the daily rules, which the bonus window, the day grid and the VIP list are given.</summary>
/// <param name="DaysMissed">Whole days without a collection since the last one; 0 when none.</param>
/// <param name="DayNumber">The day of the seven-day sequence, 1 to 7.</param>
/// <param name="IsRewardReceivedYesterday">Whether the last daily collection lies two or more periods back.</param>
public readonly record struct DailyInfo(
    int DaysMissed, int DayNumber, bool IsRewardDailyAllow, bool IsRewardVipAllow, bool IsRewardReceivedYesterday);
