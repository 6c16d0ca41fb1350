using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Rewards.Vip;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Showroom.Cameras;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>
/// The menu's controller of the daily and the VIP bonus: reads the rules on the network's UTC clock, opens the window
/// by itself when a reward is due, collects, and keeps the bonus icon's title.
/// </summary>
/// <remarks>
/// A day pays only when now is later than the turn after the last collection and later than every day paid, so no
/// move of the clock pays a day twice; a day collected while the clock was ahead keeps the bonus shut until the
/// clock comes round to it. Nothing pays on a time that a time server's awaited answer may still replace: the rules
/// are read again once it has come or failed.
/// </remarks>
[SuppressMessage("Naming", "CA1708", Justification = "The day last read and the call that reads one keep fixed names.")]
public sealed class DailyRewardService : Component, IMenuWindow, IVipBonusWindow
{
    public const string OpenClip = "DailyBonusPanel_open";
    public const string CloseClip = "DailyBonusPanel_close";
    public const int ResetHour = 3; // UTC

    private const int MostMissedDays = 365;

    private static bool _isShowed;

    private readonly UtcDateProvider _cuttentDate = UtcDateProvider.Instance;
    private readonly PlayerStatsLastTimeRewardDailyProvider _lastColletDailyDate = new();
    private readonly PlayerStatsLastTimeRewardVipProvider _lastColletVipDate = new();
    private readonly DailyRewardPolicy _dailyRewardPolicy = new(ResetHour);
    private readonly SequenceDateProvider _sequence = new();

    public event Action? OnSetStaticTitle;

    public event Action? OnSetTimerTitle;

    /// <summary>Carries the time to the next turn of the day, as a clock.</summary>
    public event Action<DateTime>? OnSetTime;

    public required IBonusWindow _bonusWindow { get; init; }

    public required IBonusProvider _bonusProvider { get; init; }

    public required ISubscriptionBanner _banner { get; init; }

    public required DailyBonusPopapNotification _popapNotification { get; init; }

    /// <summary>Plays the bonus panel's clips.</summary>
    public required ClipPlayer _dailyServiceAnimator { get; init; }

    public required SceneObject _bonusPivot { get; init; }

    public DailyInfo dailyInfo { get; private set; }

    /// <summary>When <see cref="dailyInfo"/> was read: what it lets collect is stamped with this time.</summary>
    private DateTime _dailyInfoTime;

    /// <summary>Whether <see cref="dailyInfo"/> was read on the device clock while a server's answer was out.</summary>
    private bool _isTimeAwaited;

    private bool _isPassingThrough;

    /// <summary>Whether the menu's entry still waits for a sure time to open the window by itself.</summary>
    private bool _isEntryDue;

    public bool IsOpen => _bonusPivot.ActiveSelf;

    public bool IsBannerAllow => !VIP.Instance.IsEnabled;

    private static GarageCarSwipe? _garageCarSwipe => Find.ByType<GarageCarSwipe>(includeInactive: true);

    /// <summary>Starts the seven-day sequence again from day 1, with the daily reward due.</summary>
    public static void ResetProgress()
    {
        var profile = PlayerStats.Instance;

        // The days paid stay paid: only the sequence starts again.
        profile.DailyPaidDays.Take(StampDay(new PlayerStatsLastTimeRewardDailyProvider().Date));
        profile.UpdateRewardDailyTime(DateTime.MinValue);
        new SequenceDateProvider().Reset();
        DailyBonusMissedsSingleton.Instance.Clear();
        profile.DailyRewardSave();
    }

    /// <summary>The day of a stamp on the rules' calendar; none for a stamp that was never set.</summary>
    public static int? StampDay(DateTime stamp) =>
        stamp == DateTime.MinValue ? null : new DailyRewardPolicy(ResetHour).DayOf(stamp);

    /// <summary>The rules read now.</summary>
    public DailyInfo DailyInfo()
    {
        var now = _cuttentDate.GetUtcDateTime(out var isSure);
        return DailyInfo(now, isSure);
    }

    public void TryShowBonus()
    {
        Open();
        _isShowed = true;
        UISound.Instance.Click();
        Evaluate();
        _dailyServiceAnimator.Play(OpenClip);
        ShowWindow();
        VIPAutoReward.Instance.IsEnabled = false;
    }

    public void Collect()
    {
        UISound.Instance.Click();
        var profile = PlayerStats.Instance;

        // One save holds the gifts, the stamps and the day lists, so that a kill can neither lose nor repeat a day.
        using (profile.SaveTogether())
        {
            var (vip, daily) = _bonusWindow.Collect(dailyInfo);

            // The day that was shown is the day collected, though the turn of the day came while the window was open.
            var now = _dailyInfoTime;
            if (vip)
            {
                profile.VipPaidDays.Take(_dailyRewardPolicy.DayOf(now));
                profile.UpdateRewardVipTime(now);
            }

            if (daily && dailyInfo.IsRewardDailyAllow)
            {
                _sequence.Reward(dailyInfo.DaysMissed + dailyInfo.DayNumber);
                profile.DailyPaidDays.Take(_dailyRewardPolicy.DayOf(now));
                profile.UpdateRewardDailyTime(now);
            }

            DailyBonusMissedsSingleton.Instance.Write();
            DailyBonusAvaliablesSingleton.Instance.Save();
            profile.DailyRewardSave();
        }

        Evaluate();
        SetTitle();
        Close();
    }

    public void ShowBanner()
    {
        UISound.Instance.Click();
        var (gems, tickets) = VipTotals(_bonusProvider.GetVipBonuses());
        MainMenuActions.OpenMenu();
        _banner.Show(gems, tickets);
    }

    /// <summary>What the VIP groups pay a day, counting plain gem and ticket rewards only.</summary>
    public static (int Gems, int Tickets) VipTotals(IEnumerable<SubscriptionBonusGroup> groups)
    {
        var items = groups.SelectMany(group => group).ToList();
        return (items.Where(item => item.GetType() == typeof(GemBonus)).Sum(item => item.Count),
            items.Where(item => item.GetType() == typeof(TicketBonus)).Sum(item => item.Count));
    }

    public void TryShowBanner()
    {
        if (IsBannerAllow)
            ShowBanner();
    }

    public void Open()
    {
        _bonusPivot.SetActive(true);
        _dailyServiceAnimator.Play(OpenClip);
        _garageCarSwipe?.Active(false);
    }

    public void Close()
    {
        _dailyServiceAnimator.Play(CloseClip);
        _garageCarSwipe?.Active(true);
    }

    protected override void OnCreated() => _bonusWindow.OnNotification += Notify;

    protected override void OnDestroyed() => _bonusWindow.OnNotification -= Notify;

    // Before the automatic level loader, which clears the pass-through request when it starts.
    protected override void OnStart()
    {
        _isPassingThrough =
            Find.AllByType<IMenuPassThrough>(includeInactive: true).Exists(start => start.PassesThrough);
        _isEntryDue = !_isPassingThrough;
        Evaluate();
        if (!_isTimeAwaited)
            Enter();
    }

    protected override void OnFrame()
    {
        if (!_isTimeAwaited && OnSetTime is null)
            return;

        var now = _cuttentDate.GetUtcDateTime(out var isSure);
        if (_isTimeAwaited && isSure)
        {
            var wasOpen = IsOpen;
            Evaluate();
            if (!Enter() && wasOpen)
                ShowWindow();
        }

        OnSetTime?.Invoke(_dailyRewardPolicy.TimeLeft(now));
    }

    /// <summary>The menu's entry on a sure reading of the rules: the icon's title, and the window when due.</summary>
    /// <returns>Whether the window was opened.</returns>
    private bool Enter()
    {
        if (_isPassingThrough)
            return false;

        SetTitle();
        var isDue = _isEntryDue && ((dailyInfo.IsRewardDailyAllow && !_isShowed) || VIPAutoReward.Instance.IsEnabled);
        _isEntryDue = false;
        if (isDue)
            TryShowBonus();
        return isDue;
    }

    private void ShowWindow()
    {
        _bonusWindow.Initialize();
        if (_bonusWindow.IsReset(dailyInfo))
        {
            ResetProgress();
            Evaluate();
        }

        _bonusWindow.Show(dailyInfo);
    }

    private void Evaluate()
    {
        _dailyInfoTime = _cuttentDate.GetUtcDateTime(out var isSure);
        _isTimeAwaited = !isSure;
        dailyInfo = DailyInfo(_dailyInfoTime, isSure);
    }

    /// <summary>
    /// The rules at <paramref name="time"/>; on a time that is not sure, or that the calendar cannot count from,
    /// nothing is due and nothing missed.
    /// </summary>
    private DailyInfo DailyInfo(DateTime time, bool isSure)
    {
        if (!isSure || !CalendarEnd.HasNextDay(time))
            return new DailyInfo(0, _sequence.Days, false, false, false);

        var now = new FixedDateProvider(time);
        var profile = PlayerStats.Instance;
        var missed = _dailyRewardPolicy.DaysInterval(now, _lastColletDailyDate);
        return new DailyInfo(
            missed > MostMissedDays ? 0 : missed,
            _sequence.Days,
            IsDue(now, _lastColletDailyDate, profile.DailyPaidDays),
            IsDue(now, _lastColletVipDate, profile.VipPaidDays),
            _dailyRewardPolicy.IsRewardRecivedYesterday(now, _lastColletDailyDate));
    }

    private bool IsDue(FixedDateProvider now, IDateProvider lastCollection, PaidDays paid) =>
        _dailyRewardPolicy.IsRewardAvailable(now, lastCollection)
        && paid.IsLaterThanEvery(_dailyRewardPolicy.DayOf(now.Date));

    private void SetTitle()
    {
        if (FirebaseParameters.DailyBonusVariantType != DailyBonusVariantType.WatchAD)
            return;

        var isLastDayDue = dailyInfo.IsRewardDailyAllow
            && dailyInfo.DaysMissed + dailyInfo.DayNumber == DailyPresenter.LastDay;
        (isLastDayDue ? OnSetTimerTitle : OnSetStaticTitle)?.Invoke();
    }

    private void Notify(string text)
    {
        _popapNotification.Text = text;
        _popapNotification.Open();
    }
}
