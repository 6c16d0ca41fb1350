using System.Globalization;

namespace Torvane.Tests;

/// <summary>When the daily and VIP rewards come round, and the tables that they pay from.</summary>
public sealed class DailyRewardRulesTests
{
    private static readonly DailyRewardPolicy Policy = new(DailyRewardService.ResetHour);

    [Theory]
    [InlineData("05/10 10:00", "05/11 12:00", true, 0, false)]
    [InlineData("05/10 10:00", "05/13 12:00", true, 2, true)]
    [InlineData("05/10 02:30", "05/10 03:00", false, 0, false)]
    [InlineData("05/10 23:00", "05/11 02:59", false, 0, false)]
    [InlineData("05/10 23:00", "05/11 03:01", true, 0, false)]
    [InlineData("05/12 10:00", "05/10 10:00", false, 0, false)] // a clock set back
    public void A_reward_comes_round_after_the_next_turn_of_the_day(
        string last, string now, bool available, int missed, bool twoPeriodsBack)
    {
        var (current, collected) = (At(now), At(last));
        Assert.Equal(
            (available, missed, twoPeriodsBack),
            (Policy.IsRewardAvailable(current, collected), Policy.DaysInterval(current, collected),
                Policy.IsRewardRecivedYesterday(current, collected)));
    }

    /// <summary>
    /// Days paid, as the numbers 0 and up, then the day of the last stamp, today, the day that the stamp must move to,
    /// and the days paid after it.
    /// </summary>
    [Theory]
    [InlineData("0", 8, 0, 1, "0,1")] // paid today and a week ahead: tomorrow is paid already, and no more
    [InlineData("0", 30, 0, 1, "0,1")]
    [InlineData("0,8", 9, 1, 2, "0,1,2")] // two days ahead: two days shut
    [InlineData("", 6, 0, 0, "0")] // paid under a clock six days fast: today is paid, tomorrow is due
    [InlineData("", 6, 3, 3, "3")]
    [InlineData("4", 9, 6, 6, "4,6")]
    [InlineData("0,1,2,3", 4, 2, null, "0,1,2,3,4")] // back by two days after five in a row: each stays paid
    [InlineData("0,1", 2, 3, null, "0,1,2")] // the clock as it was: nothing moves
    [InlineData("5,9", 1, 3, null, "1")] // a stamp set back, as the debug panel does, drops the days after it
    [InlineData("3,7", null, 2, 3, "2,3")] // a fresh start of the sequence keeps the days paid
    public void A_day_paid_ahead_of_the_clock_shuts_the_bonus_for_one_day_and_no_day_pays_twice(
        string paid, int? lastDay, int today, int? movedTo, string after)
    {
        var days = new PaidDays
        {
            Days = [.. paid.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)],
        };
        Assert.Equal(movedTo, days.Settle(lastDay, today));
        Assert.Equal(after, string.Join(",", days.Days));
    }

    [Fact]
    public void Days_paid_before_those_kept_by_number_still_count_when_the_clock_goes_back_past_them()
    {
        var days = new PaidDays();
        for (var day = 100; day < 160; day++)
            Assert.Null(days.Settle(day, day));
        Assert.Equal((PaidDays.KeptDays, 60 - PaidDays.KeptDays), (days.Days.Count, days.Earlier));

        // Back by a hundred days, all sixty stay paid: the next day due is the sixty-first.
        Assert.Equal(59, days.Settle(159, 0));
        Assert.Equal((59 - PaidDays.KeptDays + 1, 59), (days.Days[0], days.Days[^1]));
        Assert.Null(days.Settle(59, 30));
        Assert.Null(days.Settle(59, 60));
    }

    [Fact]
    public void The_turn_is_strict_and_a_reward_never_collected_is_due()
    {
        var turn = At("05/10 03:00");
        var justAfter = new Fixed(turn.Date.AddTicks(1));
        Assert.False(Policy.IsRewardAvailable(turn, At("05/10 02:30")));
        Assert.True(Policy.IsRewardAvailable(justAfter, At("05/10 02:30")));

        var never = new Fixed(DateTime.MinValue);
        Assert.True(Policy.IsRewardAvailable(turn, never));
        Assert.True(Policy.DaysInterval(turn, never) > 365);
    }

    [Theory]
    [InlineData("05/10 22:00", "05:00:00", 5)]
    [InlineData("05/10 01:00", "02:00:00", 26)]
    [InlineData("12/31 23:30", "03:30:00", 3.5)]
    public void The_time_left_runs_to_the_turn_of_the_next_day(string now, string clock, double hours)
    {
        var left = Policy.TimeLeft(At(now).Date);
        Assert.Equal(clock, left.ToString("HH:mm:ss", CultureInfo.InvariantCulture));
        Assert.Equal(hours, (left - DateTime.MinValue).TotalHours, 6);
    }

    [Fact]
    public void The_tables_give_seven_days_and_survive_their_own_json()
    {
        var table = DailyRewardList.DefaultRewardsReset();
        var again = RecordJson.Read<DailyRewardList>(table.ToJson());
        Assert.Equal(Describe(table), Describe(again));
        Assert.Empty(table.GetRewards(7));

        var groups = BonusProvider.Parse(new DailyRewardList
        {
            _rewards =
            [
                new() { _items = [new() { _type = BonusType.Ticket, _count = 4 }, new() { _type = BonusType.Car }] },
                .. Enumerable.Repeat(new DailyRewardItems(), 8),
            ],
        });
        Assert.Equal(7, groups.Count);
        Assert.Equal([(BonusType.Ticket, 4)], groups[0].Select(item => (item.Type, item.Count)));
        Assert.All(groups.Skip(1), Assert.Empty);
    }

    [Fact]
    public void Remote_amounts_below_nothing_or_past_a_million_are_brought_into_range_and_told() => Play.Engine(_ =>
    {
        DailyRewardItem Item(BonusType type, int count) => new() { _type = type, _count = count };
        var groups = BonusProvider.Parse(new DailyRewardList
        {
            _rewards = [new() { _items = [Item(BonusType.Gem, -26_720), Item(BonusType.Ticket, int.MaxValue)] }],
        });
        Assert.Equal([0, RemoteCount.MostPerReward], groups[0].Select(item => item.Count));
        Assert.True(StorageTrouble.HasUntold);

        var loaded = new GemBonus { DesignerCount = 500 };
        foreach (var (count, expected) in new[] { (-1, 0), (0, 0), (25_000, 25_000), (int.MaxValue, 1_000_000) })
        {
            loaded.SetLoadedCount(count);
            Assert.Equal(expected, loaded.Count);
        }
    });

    private static string Describe(DailyRewardList table) => string.Join(" | ",
        table._rewards.Select(day => string.Join(" ", day._items.Select(item => $"{item._type}:{item._count}"))));

    private static Fixed At(string monthDayTime) => new(DateTime.ParseExact(
        $"2026/{monthDayTime}", "yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture));

    private sealed record Fixed(DateTime Date) : IDateProvider;
}
