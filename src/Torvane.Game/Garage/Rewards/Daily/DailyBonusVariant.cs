using System;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>What the variants share: they differ in the state that they draw each day in.</summary>
public abstract class DailyBonusVariant : IDailyBonusVariant
{
    public event Action? OnReset
    {
        add { }
        remove { }
    }

    public event Action<string>? OnNotification;

    public DailyInfo DailyInfo { get; private set; }

    public void Render(DailyPresenter presenter, DailyInfo dailyInfo)
    {
        DailyInfo = dailyInfo;
        presenter.Render(StateOf(presenter._number, dailyInfo));
    }

    public void Collected(DailyPresenter presenter) => presenter.Render(BonusState.Collected);

    public void Available(DailyPresenter presenter) => presenter.Render(BonusState.Available);

    public void NotAvailable(DailyPresenter presenter) => presenter.Render(BonusState.NotAvailable);

    public void Missed(DailyPresenter presenter) => presenter.Render(BonusState.Missed);

    public virtual DailyInfo Collect() => DailyInfo;

    public abstract bool isReset(DailyInfo dailyInfo);

    protected abstract BonusState StateOf(int day, DailyInfo info);

    protected void Notify(string text) => OnNotification?.Invoke(text);

    /// <summary>The days before today are collected, today waits for its turn, and the rest are to come.</summary>
    protected static BonusState PlainStateOf(int day, DailyInfo info) => day < info.DayNumber ? BonusState.Collected
        : day == info.DayNumber && info.IsRewardDailyAllow ? BonusState.Available
        : BonusState.NotAvailable;
}
