/*
 * Contract for the rule that treats skipped days: a variant draws a DailyPresenter from a
 * DailyInfo, with separate methods for collected, available, unavailable and missed days, and
 * signals through two events.
 */
using System;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>What the seven-day bonus makes of skipped days.</summary>
public interface IDailyBonusVariant
{
    event Action? OnReset;

    event Action<string>? OnNotification;

    DailyInfo DailyInfo { get; }

    void Render(DailyPresenter presenter, DailyInfo dailyInfo);

    void Collected(DailyPresenter presenter);

    void Available(DailyPresenter presenter);

    void NotAvailable(DailyPresenter presenter);

    void Missed(DailyPresenter presenter);

    DailyInfo Collect();

    bool isReset(DailyInfo dailyInfo);
}
