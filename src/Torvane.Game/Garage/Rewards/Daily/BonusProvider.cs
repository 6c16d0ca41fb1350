using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Hands out the designer's VIP groups and the seven daily groups of the remote table in force.</summary>
public sealed class BonusProvider : Component, IBonusProvider
{
    private const int Days = 7;

    public required IReadOnlyList<SubscriptionBonusGroup> _vipBonuses { get; init; }

    /// <summary>The designer's daily groups, replaced by the table of the variant in force.</summary>
    public required IReadOnlyList<SubscriptionBonusGroup> _dailyBonuses { get; set; }

    public IReadOnlyList<SubscriptionBonusGroup> GetVipBonuses() => _vipBonuses;

    public IReadOnlyList<SubscriptionBonusGroup> GetDailyBonuses()
    {
        var table = FirebaseParameters.DailyBonusVariantType switch
        {
            DailyBonusVariantType.Reset => FirebaseParameters.DailyRewardsReset,
            DailyBonusVariantType.WatchAD => FirebaseParameters.DailyRewardsWatchAd,
            DailyBonusVariantType.Nothing => FirebaseParameters.DailyRewardsNothing,
            _ => null,
        };
        if (table is not null)
            _dailyBonuses = Parse(table);
        return _dailyBonuses;
    }

    /// <summary>Seven groups of fresh items; days past the seventh are ignored, missing days are empty.</summary>
    public static List<SubscriptionBonusGroup> Parse(DailyRewardList table) =>
    [
        .. Enumerable.Range(0, Days).Select(day => new SubscriptionBonusGroup(
            [.. table.GetRewards(day).Select(Create).OfType<SubscriptionBonus>()])),
    ];

    // A table names no car or pattern, so car and skin rows, which would grant nothing that exists, are left out.
    private static SubscriptionBonus? Create(DailyRewardItem item)
    {
        switch (item._type)
        {
            case BonusType.Nothing:
                return new NullableBonus { PetName = "Nothing" };
            case BonusType.Gem:
                return new GemBonus { PetName = "Gem", DesignerCount = RemoteCount.Clamp("daily gems", item._count) };
            case BonusType.Ticket:
                return new TicketBonus
                {
                    PetName = "Ticket",
                    DesignerCount = RemoteCount.Clamp("daily tickets", item._count),
                };
            default:
                Log.Warning($"Daily: a table item of kind {item._type} names nothing to grant and is left out");
                return null;
        }
    }
}
