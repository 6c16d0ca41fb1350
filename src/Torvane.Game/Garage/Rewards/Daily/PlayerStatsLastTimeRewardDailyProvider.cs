using System;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The last collection of the daily bonus; the minimum date when there was none.</summary>
public sealed class PlayerStatsLastTimeRewardDailyProvider : IDateProvider
{
    public DateTime Date => PlayerStats.Instance.TryGetRewardDailyTime(out var date) ? date : DateTime.MinValue;
}
