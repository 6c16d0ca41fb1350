using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Foundation.Profile;

// The days that the daily and VIP bonuses and the tourney's results paid.
public sealed partial class PlayerStats
{
    /// <summary>The days that the daily bonus paid. Changing them does not save.</summary>
    public PaidDays DailyPaidDays => _data.RewardDailyPaidDays ??= new PaidDays();

    /// <summary>The days that the VIP bonus paid. Changing them does not save.</summary>
    public PaidDays VipPaidDays => _data.RewardVipPaidDays ??= new PaidDays();

    /// <summary>The tourney days whose results paid, on the tourney clock. Changing them does not save.</summary>
    public PaidDays TourneyPaidDays => _data.TourneyPaidDays ??= new PaidDays();
}
