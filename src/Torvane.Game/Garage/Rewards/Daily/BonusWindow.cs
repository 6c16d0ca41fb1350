using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Puts the VIP list above the day grid, and grants what both of them hold.</summary>
public sealed class BonusWindow : Component, IBonusWindow
{
    public event Action<string>? OnNotification;

    public required IBonusWindowContainer _vipBonusWindowContainerObject { get; init; }

    public required IBonusWindowContainer _dailyBonusWindowContainerObject { get; init; }

    public required IBonusProvider _bonusProviderObject { get; init; }

    /// <summary>The granting visitor; the garage is found when a car or a skin is granted.</summary>
    public SubscriptionBonusCollector _bonusRewardCollector =>
        field ??= new SubscriptionBonusCollector(Find.ByType<GarageMenu>(includeInactive: true));

    public void Initialize() => _dailyBonusWindowContainerObject.Initialize();

    public void Show(DailyInfo dailyInfo)
    {
        MainMenuActions.OpenMenu();
        _vipBonusWindowContainerObject.Clear();
        _vipBonusWindowContainerObject.Show(dailyInfo, _bonusProviderObject.GetVipBonuses());
        _dailyBonusWindowContainerObject.Show(dailyInfo, _bonusProviderObject.GetDailyBonuses());
    }

    public (bool Vip, bool Daily) Collect(DailyInfo dailyInfo)
    {
        var vip = VIP.Instance.IsEnabled && _vipBonusWindowContainerObject.Collect(_bonusRewardCollector, dailyInfo);
        return (vip, _dailyBonusWindowContainerObject.Collect(_bonusRewardCollector, dailyInfo));
    }

    public bool IsReset(DailyInfo dailyInfo) => _dailyBonusWindowContainerObject.IsReset(dailyInfo);

    /// <summary>The window's close control: an unchanged balance is announced to the counters.</summary>
    public void Close() => PlayerStats.Instance.AddCurrency(0, Currency.Regular);

    protected override void OnCreated() => _dailyBonusWindowContainerObject.OnNotification += Forward;

    protected override void OnDestroyed() => _dailyBonusWindowContainerObject.OnNotification -= Forward;

    private void Forward(string text) => OnNotification?.Invoke(text);
}
