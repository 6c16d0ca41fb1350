/*
 * Shows the VIP rewards and grants them. Show stores the day's info and groups, then Rebuild
 * restyles each item, makes a view for it and, only for a VIP whose reward is allowed, adds it to
 * the list that Collect grants from. A switch of the VIP state runs Rebuild again with the info
 * last shown. An empty list therefore means that there is nothing to grant, whether the player is
 * no VIP or has just collected.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Missions.Events;
using Torvane.Game.Missions.Flights;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Vip;

/// <summary>The VIP list of the bonus window: lit and collectable once a period for a VIP, greyed for others.</summary>
public sealed class VipBonusContainer : Component, IBonusWindowContainer
{
    private static readonly Color WhiteGlow = new(1f, 1f, 1f, 1f);

    private readonly List<ISubscriptionBonus> _bonusesCollection = [];
    private readonly List<SubscriptionBonusRendrer> _views = [];
    private DailyInfo _dailyInfo;

    /// <summary>
    /// Handlers are dropped on adding; the caller learns of a collection from the result of
    /// Collect.
    /// </summary>
    public event Action? Collected
    {
        add { }
        remove { }
    }

    /// <summary>Never raised.</summary>
    public event Action<string>? OnNotification
    {
        add { }
        remove { }
    }

    public required Color _gemColorEnable { get; init; }
    public required Color _ticketColorEnable { get; init; }
    public required Sprite _gemEnable { get; init; }
    public required Sprite _ticketEnable { get; init; }
    public required Color _gemColorDisable { get; init; }
    public required Color _ticketColorDisable { get; init; }
    public required Sprite _gemDisable { get; init; }
    public required Sprite _ticketDisable { get; init; }

    public required Template<SubscriptionBonusRendrer> _bonusRendererPrefab { get; init; }

    public required SceneObject _content { get; init; }

    public required SceneObject _btnGetVip { get; init; }

    public required SceneObject _startPointGeneration { get; init; }
    public required SceneObject _gemTarget { get; init; }
    public required SceneObject _ticketTarget { get; init; }

    public required IReadOnlyList<ClipPlayer> _glows { get; init; }

    /// <summary>
    /// Empty until the first Show, so a VIP switch before that updates only the button.
    /// </summary>
    public IReadOnlyList<SubscriptionBonusGroup> SubscriptionBonusesDaily { get; private set; } = [];

    /// <summary>The items that the next collection grants.</summary>
    public IReadOnlyList<ISubscriptionBonus> BonusesCollection => _bonusesCollection;

    /// <summary>
    /// Searched for at first use, and again at each later use while none has been found.
    /// </summary>
    private MissionAnimator? _bonusAnimationGenerator => field ??= Find.ByType<MissionAnimator>();

    public void Initialize()
    {
    }

    public bool IsReset(DailyInfo dailyInfo) => false;

    public void Show(DailyInfo dailyInfo, IReadOnlyList<SubscriptionBonusGroup> groups)
    {
        (_dailyInfo, SubscriptionBonusesDaily) = (dailyInfo, groups);
        foreach (var glow in _glows)
        {
            glow.Speed = SubscriptionBonusRendrer.GlowSpeed();
            glow.Play();
        }

        Rebuild();
    }

    /// <summary>
    /// Leaves nothing to collect, but keeps the groups, so a later VIP switch lists them again.
    /// </summary>
    public void Clear()
    {
        DestroyViews();
        _bonusesCollection.Clear();
    }

    public bool Collect(ISubscriptionBonusVisitor visitor, DailyInfo dailyInfo)
    {
        if (!_dailyInfo.IsRewardVipAllow)
            return false;

        var (gems, tickets, granted) = (0, 0, 0);
        var start = _startPointGeneration.Rect.CanvasPoint;
        foreach (var bonus in _bonusesCollection)
        {
            gems += bonus.Type == BonusType.Gem ? bonus.Count : 0;
            tickets += bonus.Type == BonusType.Ticket ? bonus.Count : 0;
            BonusFlight.Send(_bonusAnimationGenerator, start, bonus.Type, _gemTarget, _ticketTarget);
            bonus.Accept(visitor);
            granted++;
        }

        // Emptied once granted, so that a second press before the next show grants nothing again.
        _bonusesCollection.Clear();
        ConditionsProgress.MissionProcessEvent(new CollectGemInGarageEvent(gems));
        Log.Info($"Bonus count VIP [Gem: {gems}; Ticket: {tickets}]");
        // False when the list was empty, as at a second press. Items are counted, not amounts: one
        // item of 50 gems and one of 2 tickets make 2.
        return granted > 0;
    }

    protected override void OnCreated()
    {
        VIP.Instance.Enabled += Rebuild;
        VIP.Instance.Disabled += Rebuild;
    }

    protected override void OnDestroyed()
    {
        // Without this, VIP.Instance would go on calling Rebuild on a destroyed container.
        VIP.Instance.Enabled -= Rebuild;
        VIP.Instance.Disabled -= Rebuild;
    }

    private void Rebuild()
    {
        DestroyViews();

        // Emptied at every rebuild too, so that a VIP switch while the list is shown does not list the items twice.
        _bonusesCollection.Clear();
        // Both must hold: a VIP whose reward is not allowed sees the list greyed, yet the button
        // below stays hidden, as it goes by the VIP state alone.
        var isVip = VIP.Instance.IsEnabled && _dailyInfo.IsRewardVipAllow;
        foreach (var bonus in SubscriptionBonusesDaily.SelectMany(group => group))
        {
            bonus.Glow = isVip;
            // The style is written to the item itself and must come before Accept, because the
            // view copies colour, sprite and glow from the item during that call.
            Restyle(bonus, isVip);
            if (isVip)
                _bonusesCollection.Add(bonus);
            var view = _bonusRendererPrefab.Instantiate(_content);
            _views.Add(view);
            bonus.Accept(view);
        }

        _btnGetVip.SetActive(!VIP.Instance.IsEnabled);
    }

    private void Restyle(SubscriptionBonus bonus, bool isVip)
    {
        switch (bonus.Type)
        {
            case BonusType.Gem:
                // The same in both states, as the view reads it only for an item that glows.
                bonus.GlowColor = WhiteGlow;
                (bonus.Color, bonus.Visual) = isVip ? (_gemColorEnable, _gemEnable) : (_gemColorDisable, _gemDisable);
                break;
            case BonusType.Ticket:
                bonus.GlowColor = _ticketColorEnable;
                (bonus.Color, bonus.Visual) =
                    isVip ? (_ticketColorEnable, _ticketEnable) : (_ticketColorDisable, _ticketDisable);
                break;
            // The list can draw only gems and tickets: a car or a skin is logged here, then its
            // Accept throws in the renderer and ends the rebuild.
            default:
                Log.Error($"unknow bonus type: {bonus.Type}");
                break;
        }
    }

    private void DestroyViews()
    {
        foreach (var view in _views)
            view.Owner.Destroy();
        _views.Clear();
    }
}
