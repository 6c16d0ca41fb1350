using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Remote;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.Foundation.Profile;

// Gems, tickets, the free-tickets timer and the piggy bank.
public sealed partial class PlayerStats
{
    /// <summary>The amount that <see cref="PiggyBankChanged"/> carries when the bank is opened to collect.</summary>
    public const int PiggyBankOpened = -98;

    /// <summary>The amount that <see cref="PiggyBankChanged"/> carries when the bank has been emptied.</summary>
    public const int PiggyBankEmptied = -99;

    /// <summary>
    /// The percentage that <see cref="PiggyBankChanged"/> carries for shares of runs won at different percentages,
    /// which no one percentage describes.
    /// </summary>
    public const int MixedShares = 0;

    // The percentage of the shares that wait, when it was not saved with them, as by an older version.
    private const int UnsavedPercent = 0;

    // What the profile keeps for shares of different percentages that wait together.
    private const int SavedMixedShares = -1;

    /// <summary>Carries the new balance.</summary>
    public event Action<int, Currency>? CurrencyChanged;

    public event Action? SimpleCurrencyChanged;

    /// <summary>Carries the gems added and their percentage.</summary>
    public event Action<int, int>? PiggyBankChanged;

    /// <summary>Carries the number of tickets spent.</summary>
    public event Action<int>? TicketRemove;

    public event Action? NoTickets;

    // What a scope of SaveTogether has changed, told once the scope's save has written it.
    private readonly List<Action> _heldNews = [];

    /// <summary>The gem balance. Writing it neither saves nor announces the change.</summary>
    public int RegularCurrency
    {
        get => _data.RegularCurrency;
        set => _data.RegularCurrency = value;
    }

    /// <summary>The ticket balance. Writing it neither saves nor announces the change.</summary>
    public int GoldCurrency
    {
        get => _data.GoldCurrency;
        set => _data.GoldCurrency = value;
    }

    public int PiggyBankCurrency
    {
        get => _data.PiggyBankCurrency;
        set => _data.PiggyBankCurrency = value;
    }

    /// <summary>The gem balance before its last change, for counters to count from.</summary>
    public int OldRegularCurrency { get; set; }

    public int OldGoldCurrency { get; set; }

    /// <summary>When the free-tickets timer started, or <see cref="NoDate"/> while it is idle.</summary>
    public string FreeTicketsDate
    {
        get => _data.FreeTicketsDate;
        set => _data.FreeTicketsDate = value;
    }

    public bool IsFreeTicketsTimerRunning => FreeTicketsDate is not ("" or NoDate);

    private static int StartTickets => FirebaseParameters.TicketsInfo.StartTickets;

    public bool IsEnough(int cost, Currency currency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cost);
        return Balance(currency) >= cost;
    }

    public void AddCurrency(int amount, Currency currency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        SetBalance(currency, Raised(Balance(currency), amount));
        Commit(currency, amount);
    }

    /// <summary>
    /// Pays a finished tourney's gems and tickets and marks the result and its day paid in the same save, so that a
    /// process killed at any moment pays it exactly once. False when that result was paid already, or a day as late
    /// as its own (none for a result saved before results kept their day).
    /// </summary>
    public bool PayTourneyReward(string resultKey, int? day, int gems, int tickets)
    {
        if (_data.PaidTourneyResult == resultKey || (day is { } paid && !TourneyPaidDays.IsLaterThanEvery(paid)))
            return false;
        _data.PaidTourneyResult = resultKey;
        TourneyPaidDays.Take(day);
        (int Amount, Currency Currency)[] payments = [(gems, Currency.Regular), (tickets, Currency.Gold)];
        foreach (var (amount, currency) in payments)
            SetBalance(currency, Raised(Balance(currency), amount));
        Save();
        foreach (var (amount, currency) in payments)
        {
            AnnounceBalance(currency);
            Announce(() => MaxSDKAnalytics.SendVirtualResourceTransactionEvent(amount));
        }

        Announce(() => Log.Guard(SimpleCurrencyChanged));
        return true;
    }

    public void RemoveCurrency(int cost, Currency currency)
    {
        if (!IsEnough(cost, currency))
            throw new InvalidOperationException($"Cannot spend {cost} {currency} out of {Balance(currency)}");

        SetBalance(currency, Balance(currency) - cost);
        if (currency == Currency.Regular)
            Announce(() => PlayEvents.Happened(new SpendGemEvent(cost)));
        else
            OnTicketsSpent(cost);

        Commit(currency, cost);
    }

    /// <summary>Empties the tickets; the balance is told, so that no readout keeps the tickets that went.</summary>
    public void RemoveAllTickets()
    {
        SetBalance(Currency.Gold, 0);
        Save();
        AnnounceBalance(Currency.Gold);
    }

    public void NoTicketsEvent() => Log.Guard(NoTickets);

    public void StartTicketsTimer(bool save)
    {
        if (FreeTicketsDate != NoDate)
            return;

        FreeTicketsDate = TimerWait.Begin(_data.FreeTicketsPaidDate);
        if (save)
            Save();
    }

    /// <summary>Stops a running timer; with <paramref name="reward"/> it tops the tickets up first.</summary>
    public void StopFreeTicketsTimer(bool reward)
    {
        if (FreeTicketsDate == NoDate)
            return;

        var isToppedUp = reward && GoldCurrency < StartTickets;
        if (isToppedUp)
        {
            GoldCurrency = StartTickets;
            _data.FreeTicketsPaidDate = DateStamp.Now();
        }

        FreeTicketsDate = NoDate;
        Save();
        if (isToppedUp)
            AnnounceBalance(Currency.Gold);
    }

    public void AddPiggyBank(int amount, int percent)
    {
        PiggyBankCurrency = Raised(PiggyBankCurrency, amount);
        Save();
        Announce(() => Log.Guard(PiggyBankChanged, amount, percent));
    }

    /// <summary>The bank's shares of won runs, saved with their runs' pay until the menu deposits them.</summary>
    public int PiggyBankDue => _data.PiggyBankDue;

    /// <summary>Sets a run's share aside with the percentage that it was taken at.</summary>
    public void AddPiggyBankDue(int amount, int percent)
    {
        var data = _data;
        if (amount > 0)
        {
            data.PiggyBankDuePercent = data.PiggyBankDue == 0 || data.PiggyBankDuePercent == percent
                ? percent
                : SavedMixedShares;
        }

        data.PiggyBankDue = Raised(data.PiggyBankDue, amount);
        Save();
    }

    /// <summary>
    /// Moves the shares that wait into the bank, in one save, told with the percentage that they were taken at, or
    /// with <see cref="MixedShares"/> for several at different ones. Shares saved without theirs take the one given.
    /// </summary>
    public void DepositPiggyBankDue(int unsavedPercent)
    {
        var (amount, percent) = (_data.PiggyBankDue, _data.PiggyBankDuePercent);
        (_data.PiggyBankDue, _data.PiggyBankDuePercent) = (0, UnsavedPercent);
        AddPiggyBank(amount, percent switch
        {
            SavedMixedShares => MixedShares,
            UnsavedPercent => unsavedPercent,
            _ => percent,
        });
    }

    public void PiggyBankGet() => Log.Guard(PiggyBankChanged, PiggyBankOpened, 0);

    public void ClearPiggyBank()
    {
        PiggyBankCurrency = 0;
        Save();
        Announce(() => Log.Guard(PiggyBankChanged, PiggyBankEmptied, 0));
    }

    public void ChangePiggyBankToGems()
    {
        RegularCurrency = Raised(RegularCurrency, PiggyBankCurrency);
        PiggyBankCurrency = 0;
        Save();
    }

    // A full bank stays full: it never wraps round to a debt.
    private int Balance(Currency currency) => currency switch
    {
        Currency.Regular => RegularCurrency,
        Currency.Gold => GoldCurrency,
        _ => throw new InvalidOperationException(currency.ToString()),
    };

    private void SetBalance(Currency currency, int balance)
    {
        if (currency == Currency.Regular)
            (OldRegularCurrency, RegularCurrency) = (RegularCurrency, balance);
        else
            (OldGoldCurrency, GoldCurrency) = (GoldCurrency, balance);
    }

    private void OnTicketsSpent(int count)
    {
        Announce(() => Log.Guard(TicketRemove, count));
        if (GoldCurrency < StartTickets)
            StartTicketsTimer(save: true);
    }

    private void Commit(Currency currency, int amount)
    {
        Save();
        AnnounceBalance(currency);
        Announce(() => Log.Guard(SimpleCurrencyChanged));
        Announce(() => MaxSDKAnalytics.SendVirtualResourceTransactionEvent(amount));
    }

    private void AnnounceBalance(Currency currency)
    {
        var balance = Balance(currency);
        Announce(() => Log.Guard(CurrencyChanged, balance, currency));
    }

    /// <summary>
    /// Tells what a change did once it is saved: at once, or after the save of the scope of <see cref="SaveTogether"/>
    /// that holds it. A listener that fails is logged, and neither the other listeners nor the caller's next step,
    /// such as the record of what was paid, are stopped by it.
    /// </summary>
    private void Announce(Action news)
    {
        if (_heldSaves > 0)
            _heldNews.Add(news);
        else
            Log.Guard(news);
    }

    private void AnnounceHeldNews()
    {
        Action[] news = [.. _heldNews];
        _heldNews.Clear();
        foreach (var item in news)
            Log.Guard(item);
    }

    private void ResumeFreeTickets()
    {
        if (FreeTicketsDate == NoDate && GoldCurrency < StartTickets)
            StartTicketsTimer(save: true);
        else if (!DateStamp.TryParse(FreeTicketsDate, out _) && GoldCurrency == 0)
            AddCurrency(StartTickets, Currency.Gold);
    }
}
