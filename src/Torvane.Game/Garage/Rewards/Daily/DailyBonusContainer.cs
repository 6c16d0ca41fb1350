/*
 * Runs the seven-day grid through a variant object that decides the state each slot is drawn in.
 * Initialize picks the variant from the remote configuration, and Show hands the slots their
 * gifts, draws them and keeps the reading in _dailyInfo. Collect and the slot events judge by that
 * kept reading, so Show has to come first. ShowAd leads to Unlock, which moves a day from the
 * missed list to the unlocked one. Both lists are singletons backed by the player's profile, and
 * the watch-ad variant reads and fills them too.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Missions.Events;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The seven days of the daily bonus, drawn and collected by the variant that is configured.</summary>
public sealed class DailyBonusContainer : Component, IBonusWindowContainer
{
    public const string UnlockPlacement = "Daily_Bonus_Reward_Ad_{0}";
    public const string CollectCaption = "<size=140>Collect</size>";
    public const string UnlockCaption = "<size=90>Unlock missed days\n to collect rewards</size>";

    private static readonly CompositeFormat UnlockPlacementFormat = CompositeFormat.Parse(UnlockPlacement);

    private DailyBonusVariantType _currentTypeVariant;
    private IDailyBonusVariant? _variant;
    private DailyInfo _dailyInfo;

    public event Action? Collected
    {
        add { }
        remove { }
    }

    public event Action<string>? OnNotification;

    /// <summary>The seven slots, in day order.</summary>
    public required IReadOnlyList<DailyPresenter> _dailyPresenters { get; init; }

    public required Label _txtDay { get; init; }

    public required Label _txtBtnCollect { get; init; }

    /// <summary>The collect button, which is lit only while a press would collect something.</summary>
    public Button? _btnCollect { get; init; }

    public required NoAds_Panel _noAdsMessage { get; init; }

    public IDailyBonusVariant? Variant => _variant;

    private static List<int> Misseds => DailyBonusMissedsSingleton.Instance.DayMisseds;

    private static List<int> Unlocked => DailyBonusAvaliablesSingleton.Instance.DayAvaliables;

    /// <summary>
    /// Repeated calls are harmless: the window, OnCreated and Show may each call this, and a
    /// variant already in place is kept with its single set of subscriptions.
    /// </summary>
    public void Initialize()
    {
        if (_variant is not null)
            return;

        _currentTypeVariant = FirebaseParameters.DailyBonusVariantType;
        _variant = _currentTypeVariant switch
        {
            DailyBonusVariantType.Reset => Logged(new DailyBonusResetVariant(), "Reset"),
            DailyBonusVariantType.WatchAD => new DailyBonusWatchAdVariant(),
            DailyBonusVariantType.Nothing => Logged(new DailyBonusNothingVariant(), "Nothing"),
            _ => null,
        };
        if (_variant is null)
        {
            Log.Error($"Unknown type: {(int)_currentTypeVariant}");
            return;
        }

        _variant.OnNotification += Forward;
        // The last slot is left out because OnSlotChanged itself renders that slot as available;
        // listening to it would make the handler call itself without end.
        foreach (var presenter in _dailyPresenters.Take(DailyPresenter.LastDay - 1))
            presenter.OnPresenterChanged += OnSlotChanged;
    }

    public void Show(DailyInfo dailyInfo, IReadOnlyList<SubscriptionBonusGroup> groups)
    {
        if (dailyInfo.DayNumber == 1)
            _txtBtnCollect.Text = CollectCaption;
        // Kept before any drawing, because rendering a slot raises OnSlotChanged, which reads this
        // field.
        _dailyInfo = dailyInfo;
        // The configuration can change while the window lives. Unregister sets the variant to
        // null, without which Initialize would return early and keep the old one.
        if (_currentTypeVariant != FirebaseParameters.DailyBonusVariantType)
        {
            Unregister();
            Initialize();
        }

        // Days count from 1 and groups from 0. With five groups, slot 5 takes groups[4], while
        // slots 6 and 7 get an empty group instead of the gifts of an earlier show.
        foreach (var presenter in _dailyPresenters)
            presenter.BonusGroup = presenter._number <= groups.Count ? groups[presenter._number - 1] : new();

        DailyBonusMissedsSingleton.Instance.Read();
        DailyBonusAvaliablesSingleton.Instance.Load();
        // A sum of 1 means day 1 with nothing missed, so the sequence is at its start and
        // leftovers of the previous one are dropped and saved. This comes before drawing, since
        // the watch-ad variant draws from these lists.
        if (dailyInfo.DaysMissed + dailyInfo.DayNumber == 1)
        {
            DailyBonusMissedsSingleton.Instance.Clear();
            DailyBonusAvaliablesSingleton.Instance.Reset();
            PlayerStats.Instance.DailyRewardSave();
        }

        if (_variant is null)
            return;

        foreach (var presenter in _dailyPresenters)
            _variant.Render(presenter, dailyInfo);

        // The variant may correct the reading once it has drawn the slots. With 2 days missed and
        // day number 3, the base variant keeps both and the label says day 5, while the Nothing
        // variant sets the missed days to 0 and the label says day 3.
        _dailyInfo = _variant.Collect();
        var day = _dailyInfo.DaysMissed + _dailyInfo.DayNumber;
        _txtDay.Text = dailyInfo.IsRewardDailyAllow ? $"Day  {day}" : $"Next  Day  {day}";
        ShowCollect();
    }

    public void Clear()
    {
    }

    public bool Collect(ISubscriptionBonusVisitor visitor, DailyInfo dailyInfo)
    {
        if (IsRefused(_dailyInfo))
            return false;

        var (gems, tickets, granted) = (0, 0, 0);
        // The filter runs as the loop advances, not beforehand. On the last day, rendering an
        // earlier slot as collected can make the last slot available again through OnSlotChanged,
        // and the loop still reaches it afterwards, as the slots are in day order.
        foreach (var presenter in _dailyPresenters.Where(presenter => presenter.CurrentState == BonusState.Available))
        {
            foreach (var bonus in presenter.BonusGroup)
            {
                bonus.Accept(visitor);
                granted++;
                gems += bonus.Type == BonusType.Gem ? bonus.Count : 0;
                tickets += bonus.Type == BonusType.Ticket ? bonus.Count : 0;
            }

            presenter.Collect();
            presenter.Render(BonusState.Collected);
        }

        // Sent once with the sum over all slots, even when that sum is 0; tickets are only logged.
        ConditionsProgress.MissionProcessEvent(new CollectGemInGarageEvent(gems));
        Log.Info($"Bonus count DAILY [Gem: {gems}; Ticket: {tickets}]");
        DailyBonusAvaliablesSingleton.Instance.Reset();
        // Counts gifts, not slots: an available slot with an empty group turns collected but does
        // not make the result true.
        return granted > 0;
    }

    /// <summary>
    /// Asking can have an effect: the Reset variant raises its notice when the answer is yes.
    /// Without a variant the answer is no.
    /// </summary>
    public bool IsReset(DailyInfo dailyInfo) => _variant?.isReset(dailyInfo) ?? false;

    /// <summary>Unlocks a missed day for a watched rewarded ad.</summary>
    public void ShowAd(int day)
    {
        UISound.Instance.Click();
        if (!Misseds.Contains(day))
            return;

        // Each day has its own placement name; day 3 gives "Daily_Bonus_Reward_Ad_3".
        var placement = string.Format(CultureInfo.InvariantCulture, UnlockPlacementFormat, day);
        _noAdsMessage.OfferAd(() => Unlock(day), placement);
    }

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() => Unregister();

    /// <summary>
    /// Missed days push the position forward: day number 5 with 2 days missed stands at day 7.
    /// </summary>
    private static bool IsLastDay(DailyInfo info) => info.DaysMissed + info.DayNumber == DailyPresenter.LastDay;

    // The last day waits for every missed day to be unlocked.
    private static bool IsRefused(DailyInfo info) =>
        IsLastDay(info) && Misseds.Count > 0 && info.IsRewardDailyAllow;

    // The caption asks for unlocks only while they hold the collection back, and the button is lit only while a press
    // would collect something.
    private void ShowCollect()
    {
        var isRefused = IsRefused(_dailyInfo);
        _txtBtnCollect.Text = isRefused ? UnlockCaption : CollectCaption;
        if (_btnCollect is null)
            return;

        // The VIP list is collected separately by the window, so it can light the button even
        // while missed days hold the daily part back.
        var isDailyDue = !isRefused && _dailyPresenters.Any(slot => slot.CurrentState == BonusState.Available);
        _btnCollect.Interactable = isDailyDue || (VIP.Instance.IsEnabled && _dailyInfo.IsRewardVipAllow);
    }

    private static IDailyBonusVariant Logged(IDailyBonusVariant variant, string name)
    {
        Log.Info($"Daily Bonuses Variant: {name}");
        return variant;
    }

    private void Unlock(int day)
    {
        // The day leaves the missed list before its slot is rendered, because OnSlotChanged opens
        // the last day only when that list is empty. If day 4 is the only one missed and the
        // sequence stands at day 7, rendering slot 4 also makes slot 7 available.
        Misseds.RemoveAll(missed => missed == day);

        // Listed as unlocked on any day, not only the last: the next show draws it from this list, where the days
        // still skipped would list it as missed again.
        AddUnlocked(day);
        if (_dailyPresenters.FirstOrDefault(presenter => presenter._number == day) is { } presenter)
            presenter.Render(BonusState.Available);
        ShowCollect();

        // A watched ad is kept at once, in one save, not only with the next collection.
        DailyBonusMissedsSingleton.Instance.Write();
        DailyBonusAvaliablesSingleton.Instance.Save();
        PlayerStats.Instance.DailyRewardSave();
    }

    private static void AddUnlocked(int day)
    {
        // Unlock and the slot event it triggers can both add the same day, so duplicates are
        // stopped here.
        if (!Unlocked.Contains(day))
            Unlocked.Add(day);
    }

    private void Unregister()
    {
        if (_variant is null)
            return;

        _variant.OnNotification -= Forward;
        foreach (var presenter in _dailyPresenters.Take(DailyPresenter.LastDay - 1))
            presenter.OnPresenterChanged -= OnSlotChanged;
        _variant = null;
    }

    private void Forward(string text) => OnNotification?.Invoke(text);

    private void OnSlotChanged(DailyPresenter presenter)
    {
        // Before the last day a slot change opens nothing further; Unlock lists its day and
        // refreshes the button by itself.
        if (!IsLastDay(_dailyInfo))
            return;

        if (presenter is { LastState: BonusState.Missed, CurrentState: BonusState.Available })
            AddUnlocked(presenter._number);
        if (Misseds.Count == 0 && _dailyInfo.IsRewardDailyAllow)
            _variant?.Available(_dailyPresenters[^1]);
        ShowCollect();
    }
}
