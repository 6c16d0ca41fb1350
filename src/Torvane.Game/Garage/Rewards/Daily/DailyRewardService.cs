using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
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

    public bool IsOpen => _bonusPivot.ActiveSelf;

    public bool IsBannerAllow => !VIP.Instance.IsEnabled;

    private static GarageCarSwipe? _garageCarSwipe => Find.ByType<GarageCarSwipe>(includeInactive: true);

    /// <summary>Starts the seven-day sequence again from day 1, with the daily reward due.</summary>
    public static void ResetProgress()
    {
        var profile = PlayerStats.Instance;

        // The days paid stay paid: only the sequence starts again.
        profile.DailyPaidDays.TakeStamp(StampDay(new PlayerStatsLastTimeRewardDailyProvider().Date));
        profile.UpdateRewardDailyTime(DateTime.MinValue);
        new SequenceDateProvider().Reset();
        DailyBonusMissedsSingleton.Instance.Clear();
        profile.DailyRewardSave();
    }

    /// <summary>The rules read now.</summary>
    public DailyInfo DailyInfo() => DailyInfo(NowWithPaidDaysSettled());

    public void TryShowBonus()
    {
        Open();
        _isShowed = true;
        UISound.Instance.Click();
        Evaluate();
        _bonusWindow.Initialize();
        if (_bonusWindow.IsReset(dailyInfo))
        {
            ResetProgress();
            Evaluate();
        }

        _dailyServiceAnimator.Play(OpenClip);
        _bonusWindow.Show(dailyInfo);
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
                profile.UpdateRewardVipTime(now);
            if (daily && dailyInfo.IsRewardDailyAllow)
            {
                _sequence.Reward(dailyInfo.DaysMissed + dailyInfo.DayNumber);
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
        Evaluate();
        if (Find.AllByType<IMenuPassThrough>(includeInactive: true).Exists(start => start.PassesThrough))
            return;

        SetTitle();
        if ((dailyInfo.IsRewardDailyAllow && !_isShowed) || VIPAutoReward.Instance.IsEnabled)
            TryShowBonus();
    }

    protected override void OnFrame()
    {
        if (OnSetTime is not null)
            OnSetTime(_dailyRewardPolicy.TimeLeft(_cuttentDate.Date));
    }

    private void Evaluate()
    {
        _dailyInfoTime = NowWithPaidDaysSettled();
        dailyInfo = DailyInfo(_dailyInfoTime);
    }

    private DailyInfo DailyInfo(DateTime time)
    {
        var now = new FixedDateProvider(time);
        var missed = _dailyRewardPolicy.DaysInterval(now, _lastColletDailyDate);
        return new DailyInfo(
            missed > MostMissedDays ? 0 : missed,
            _sequence.Days,
            _dailyRewardPolicy.IsRewardAvailable(now, _lastColletDailyDate),
            _dailyRewardPolicy.IsRewardAvailable(now, _lastColletVipDate),
            _dailyRewardPolicy.IsRewardRecivedYesterday(now, _lastColletDailyDate));
    }

    /// <summary>
    /// Now, with the days that each bonus paid brought in line with the clock: days paid that the clock has not
    /// reached yet count as today and the days after it, so that the next due day is the day after them.
    /// </summary>
    private DateTime NowWithPaidDaysSettled()
    {
        var now = _cuttentDate.Date;
        var profile = PlayerStats.Instance;
        if (Settle(profile.DailyPaidDays, _lastColletDailyDate.Date, now, "daily") is { } daily)
            profile.UpdateRewardDailyTime(daily);
        if (Settle(profile.VipPaidDays, _lastColletVipDate.Date, now, "VIP") is { } vip)
            profile.UpdateRewardVipTime(vip);
        return now;
    }

    private DateTime? Settle(PaidDays paid, DateTime stamp, DateTime now, string bonus)
    {
        var today = _dailyRewardPolicy.DayOf(now);
        if (paid.Settle(StampDay(stamp), today) is not { } last)
            return null;

        // As the day it stands for, at this time of day; the last moment of the calendar is as far as it goes.
        var ticks = now.Ticks + ((last - today) * TimeSpan.TicksPerDay);
        var moved = new DateTime(Math.Min(ticks, DateTime.MaxValue.Ticks));
        Log.Info($"The {bonus} bonus was paid for days that the clock has not reached: the last of them, "
            + $"{DateStamp.Format(stamp)}, is taken as {DateStamp.Format(moved)}.");
        return moved;
    }

    private static int? StampDay(DateTime stamp) =>
        stamp == DateTime.MinValue ? null : new DailyRewardPolicy(ResetHour).DayOf(stamp);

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
