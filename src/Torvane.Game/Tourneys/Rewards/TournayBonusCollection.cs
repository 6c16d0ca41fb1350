using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>A designer's group of places: the lowest place that still wins it, and its items.</summary>
public sealed class TournayBonusCollection : ITournayBonusCollection
{
    private readonly List<SubscriptionBonus> _reward;
    private int _minRankToRecive;

    public TournayBonusCollection(int minRankToRecive, params IEnumerable<SubscriptionBonus> reward)
    {
        _minRankToRecive = minRankToRecive;
        _reward = [.. reward];
    }

    public int MinRankToRecive => _minRankToRecive;

    public RewardRange RewardRange { get; private set; }

    public IEnumerable<SubscriptionBonus> Bonuses => _reward;

    public void SetRewardRange(RewardRange range) => RewardRange = range;

    public void Configure(RewardCollectionConfig collectionConfig)
    {
        _minRankToRecive = collectionConfig.MinRankToRecive;
        var gemItems = _reward.Count(item => item.GetType() == typeof(GemBonus));
        var ticketItems = _reward.Count(item => item.GetType() == typeof(TicketBonus));
        var corrector = new BonusCorrector(gemItems * collectionConfig.Gems, ticketItems * collectionConfig.Tickets);
        _reward.ForEach(item => item.Accept(corrector));
    }

    /// <summary>Takes out the cars and skins the player owns; an empty item keeps the answer before it.</summary>
    public void RemoveCollectedReward()
    {
        var checker = new BonusCollectedChecker();
        _reward.RemoveAll(item =>
        {
            item.Accept(checker);
            return checker.IsAlreadyCollect;
        });
    }
}
