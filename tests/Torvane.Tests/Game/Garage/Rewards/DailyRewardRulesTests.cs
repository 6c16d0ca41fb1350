/*
 * Checks the reward day's arithmetic, the record of paid days and the reward tables. Most time
 * tests wrap plain times in a fixed clock and pass two of them, now and last collected, to one
 * shared policy, so no real clock is read. The expected values imply a day that turns at 03:00,
 * strictly after that moment. The table tests feed hand-built remote lists through the parser and
 * look at the groups that come out.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>When the daily and VIP rewards come round, and the tables that they pay from.</summary>
public sealed class DailyRewardRulesTests
{
    private static readonly DailyRewardPolicy Policy = new(DailyRewardService.ResetHour);

    /// <summary>
    /// The columns are last collected, now, due, days missed and the third verdict. From 05/10
    /// 10:00 to 05/13 12:00 the turn at 03:00 passes three times: one makes the reward due, so two
    /// days count as missed. 23:00 to 02:59 crosses midnight but no turn, so nothing is due.
    /// </summary>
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

    [Fact]
    public void Paid_days_are_kept_for_a_month_counted_after_it_and_a_saved_day_off_the_calendar_counts_for_nothing()
    {
        // 3,652,058 is the last day number that DateTime can hold, so the first two entries lie
        // just off the calendar at either end. They must not count, or day 8 would not be later
        // than every paid day.
        var days = new PaidDays { Days = [-5, 3_652_059, 7, 7], Earlier = -2 };
        Assert.True(days.IsLaterThanEvery(8));
        Assert.False(days.IsLaterThanEvery(7));
        // Sixty new days join day 7, whose duplicate counts once, which makes 61. The newest
        // KeptDays stay in the list and the rest move into Earlier, where the saved -2 counts as
        // zero.
        for (var day = 100; day < 160; day++)
            days.Take(day);
        days.Take(null);
        Assert.Equal((PaidDays.KeptDays, 61 - PaidDays.KeptDays), (days.Days.Count, days.Earlier));
        Assert.Equal((160 - PaidDays.KeptDays, 159), (days.Days[0], days.Days[^1]));

        days.ForgetAfter(150);
        Assert.True(days.IsLaterThanEvery(151));
        // A null list reads as an empty one, so even day 0 is later than every paid day.
        Assert.True(new PaidDays { Days = null! }.IsLaterThanEvery(0));
    }

    [Theory]
    [InlineData("9999-12-31 23:00", "04:00:00")]
    [InlineData("9999-12-31 02:00", "01:00:00")]
    [InlineData("9999-12-30 23:59", "03:01:00")]
    public void On_the_calendars_last_day_nothing_is_due_and_the_time_left_reads_as_any_day(string now, string clock)
    {
        var time = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        // The stamp equals the current time, so the reward has just been collected and neither a
        // due reward nor a missed day may come out.
        var (current, stamp) = (new Fixed(time), new Fixed(time));
        // The turn after 9999-12-31 lies beyond DateTime.MaxValue, where plain date addition
        // throws. The row for the day before shows that rewards are still due until then.
        var lastDay = time >= CalendarEnd.LastDay;
        Assert.Equal(!lastDay, Policy.IsRewardAvailable(current, At("05/10 10:00")));
        Assert.Equal(!lastDay, Policy.IsRewardAvailable(current, new Fixed(DateTime.MinValue)));
        Assert.False(Policy.IsRewardAvailable(current, stamp));
        Assert.Equal(0, Policy.DaysInterval(current, stamp));
        Assert.Equal(clock, Policy.TimeLeft(time).ToString("HH:mm:ss", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_turn_is_strict_and_a_reward_never_collected_is_due()
    {
        var turn = At("05/10 03:00");
        // One tick is the smallest step a DateTime can take, so this pins the turn as exclusive:
        // 03:00 itself still belongs to the old day.
        var justAfter = new Fixed(turn.Date.AddTicks(1));
        Assert.False(Policy.IsRewardAvailable(turn, At("05/10 02:30")));
        Assert.True(Policy.IsRewardAvailable(justAfter, At("05/10 02:30")));

        // DateTime.MinValue stands for never collected. It gives a huge interval instead of a
        // special value, so callers must cope with large counts.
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
        // The time left comes back as a DateTime counted from MinValue. From 01:00 it is 26 hours,
        // to 03:00 tomorrow, and the clock text drops the full day and reads 02:00:00; only the
        // subtraction shows all the hours.
        var left = Policy.TimeLeft(At(now).Date);
        Assert.Equal(clock, left.ToString("HH:mm:ss", CultureInfo.InvariantCulture));
        Assert.Equal(hours, (left - DateTime.MinValue).TotalHours, 6);
    }

    [Fact]
    public void The_tables_give_seven_days_and_survive_their_own_json()
    {
        var table = DailyRewardList.DefaultRewardsReset();
        // Both tables are compared as text, so a lost day, a changed order or a changed count
        // shows up in the round trip.
        var again = RecordJson.Read<DailyRewardList>(table.ToJson());
        Assert.Equal(Describe(table), Describe(again));
        Assert.Empty(table.GetRewards(7));

        // Nine days go in and seven groups come out. The car item is dropped from the first day,
        // and days without items still give empty groups, which keeps each group at its day's
        // index.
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
        // Parsing clamps instead of rejecting: -26,720 becomes 0 and int.MaxValue becomes the cap.
        // The items stay in the group, and the change is noted as trouble still to be told.
        var groups = BonusProvider.Parse(new DailyRewardList
        {
            _rewards = [new() { _items = [Item(BonusType.Gem, -26_720), Item(BonusType.Ticket, int.MaxValue)] }],
        });
        Assert.Equal([0, RemoteCount.MostPerReward], groups[0].Select(item => item.Count));
        Assert.True(StorageTrouble.HasUntold);

        var loaded = new GemBonus { DesignerCount = 500 };
        // A loaded zero replaces the designer's 500 and does not fall back to it.
        foreach (var (count, expected) in new[] { (-1, 0), (0, 0), (25_000, 25_000), (int.MaxValue, 1_000_000) })
        {
            loaded.SetLoadedCount(count);
            Assert.Equal(expected, loaded.Count);
        }
    });

    /// <summary>
    /// Writes items as type:count, parted by spaces, with a bar between days.
    /// </summary>
    private static string Describe(DailyRewardList table) => string.Join(" | ",
        table._rewards.Select(day => string.Join(" ", day._items.Select(item => $"{item._type}:{item._count}"))));

    private static Fixed At(string monthDayTime) => new(DateTime.ParseExact(
        $"2026/{monthDayTime}", "yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture));

    private sealed record Fixed(DateTime Date) : IDateProvider;
}
