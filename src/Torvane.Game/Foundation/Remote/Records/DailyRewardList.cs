/*
 * Builds the default gift tables of the seven-day bonus and looks up the gifts of one day. The
 * public defaults differ only in the four gem amounts that they hand to Week.
 */
using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The gifts of the seven-day bonus, day by day.</summary>
public sealed class DailyRewardList : JsonFirebaseParameter
{
    public List<DailyRewardItems> _rewards = [];

    public static DailyRewardList DefaultRewardsReset() => Week(300, 500, 800, 1500);

    public static DailyRewardList DefaultRewardsWatchAd() => Week(500, 600, 700, 1100);

    /// <summary>
    /// Equal in content to the watch-ad week, but a separate object.
    /// </summary>
    public static DailyRewardList DefaultRewardsNothing() => DefaultRewardsWatchAd();

    /// <summary>
    /// The index counts from 0 and must not be negative; an index past the last day gives an empty
    /// list.
    /// </summary>
    public List<DailyRewardItem> GetRewards(int dayIndex) => dayIndex < _rewards.Count ? _rewards[dayIndex]._items : [];

    /// <summary>
    /// Days three, five and seven are the same in each week: 3 tickets, 8 tickets, then 2000 gems
    /// with 12 tickets.
    /// </summary>
    private static DailyRewardList Week(int firstGems, int secondGems, int fourthGems, int sixthGems) => new()
    {
        _rewards =
        [
            Day(Gems(firstGems)),
            Day(Gems(secondGems)),
            Day(Tickets(3)),
            Day(Gems(fourthGems)),
            Day(Tickets(8)),
            Day(Gems(sixthGems)),
            Day(Gems(2000), Tickets(12)),
        ],
    };

    private static DailyRewardItems Day(params List<DailyRewardItem> items) => new() { _items = items };

    private static DailyRewardItem Gems(int count) => new() { _type = BonusType.Gem, _count = count };

    private static DailyRewardItem Tickets(int count) => new() { _type = BonusType.Ticket, _count = count };
}
