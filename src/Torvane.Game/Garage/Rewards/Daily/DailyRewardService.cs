namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>
/// The menu's controller of the daily and the VIP bonus: reads the rules on the network's UTC clock, opens the window
/// by itself when a reward is due, collects, and keeps the bonus icon's title.
/// </summary>
public sealed class DailyRewardService : Component, IMenuWindow, IVipBonusWindow
{
    public const string OpenClip = "DailyBonusPanel_open";
    public const string CloseClip = "DailyBonusPanel_close";
    public const int ResetHour = 3; // UTC

    private const int MostMissedDays = 365;

    private static bool _isShowed;

    private readonly IDateProvider _cuttentDate = UtcDateProvider.Instance;
    private readonly IDateProvider _lastColletDailyDate = new PlayerStatsLastTimeRewardDailyProvider();
    private readonly IDateProvider _lastColletVipDate = new PlayerStatsLastTimeRewardVipProvider();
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

    public bool IsOpen => _bonusPivot.ActiveSelf;

    public bool IsBannerAllow => !VIP.Instance.IsEnabled;

    private GarageCarSwipe? _garageCarSwipe => Find.ByType<GarageCarSwipe>(includeInactive: true);

    /// <summary>Starts the seven-day sequence again from day 1, with the daily reward due.</summary>
    public static void ResetProgress()
    {
        var profile = PlayerStats.Instance;
        profile.UpdateRewardDailyTime(DateTime.MinValue);
        new SequenceDateProvider().Reset();
        DailyBonusMissedsSingleton.Instance.Clear();
        profile.DailyRewardSave();
    }

    /// <summary>The rules read now.</summary>
    public DailyInfo DailyInfo()
    {
        var missed = _dailyRewardPolicy.DaysInterval(_cuttentDate, _lastColletDailyDate);
        return new DailyInfo(
            missed > MostMissedDays ? 0 : missed,
            _sequence.Days,
            _dailyRewardPolicy.IsRewardAvailable(_cuttentDate, _lastColletDailyDate),
            _dailyRewardPolicy.IsRewardAvailable(_cuttentDate, _lastColletVipDate),
            _dailyRewardPolicy.IsRewardRecivedYesterday(_cuttentDate, _lastColletDailyDate));
    }

    public void TryShowBonus()
    {
        Open();
        _isShowed = true;
        UISound.Instance.Click();
        dailyInfo = DailyInfo();
        _bonusWindow.Initialize();
        if (_bonusWindow.IsReset(dailyInfo))
        {
            ResetProgress();
            dailyInfo = DailyInfo();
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
            var now = _cuttentDate.Date;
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

        dailyInfo = DailyInfo();
        SetTitle();
        Close();
    }

    public void ShowBanner()
    {
        UISound.Instance.Click();
        var items = _bonusProvider.GetVipBonuses().SelectMany(group => group).ToList();
        var gems = items.Where(item => item.GetType() == typeof(GemBonus)).Sum(item => item.Count);
        var tickets = items.Where(item => item.GetType() == typeof(TicketBonus)).Sum(item => item.Count);
        MainMenuActions.OpenMenu();
        _banner.Show(gems, tickets);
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
        dailyInfo = DailyInfo();
        if (AutoMainLevelLoader.SkipGarage || AutoStageLoader.WillStart())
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
