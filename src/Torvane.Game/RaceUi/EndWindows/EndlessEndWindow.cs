using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>
/// Ends each life of an endless run: shows the distance and the gems, and offers to drive on, for an ad and for
/// tickets by turns, with ticket packs beside; otherwise the player starts again or goes to the menu.
/// </summary>
public sealed partial class EndlessEndWindow : EndGameWindow
{
    private const float TicketReviveDelay = 1.5f; // seconds of game time
    private const float NoAdBlock = 0.5f; // seconds of real time
    private const int PressesBeforeSwap = 6;
    private static readonly Color ShortOfTickets = new(1f, 100f / 255f, 70f / 255f, 1f);

    private int _secondChanceUsedCount;
    private int _secondChanceForTicketsUsedCount;
    private int _score;
    private int _continueButtonClick;
    private Routine? _adsNotLoaded;
    private Routine? _closeCoroutine;
    private int _ticketsUsed;

    // What this run has already paid, so that a later death pays only what came since; and what the deaths before
    // this one had paid, so that its window shows what it pays.
    private int _paidRegular;
    private int _paidPiggy;
    private (int Regular, int Piggy) _paidBefore;

    // From a wreck until the revive: a gem that the rolling wreck still takes belongs to the life that has ended.
    private bool _lifeEnded;
    private bool _isLeaving;
    private CoinCounter? _coins;

    public required Label ScoreText { get; init; }
    public required Button ContinueButtonFree { get; init; }
    public required Button ContinueButtonTickets { get; init; }
    public required SceneObject CanDoSomethingInGarage { get; init; }
    public required SceneObject TicketsPanel { get; init; }
    public required Label TicketsCount { get; init; }
    public required Label TicketsCostText { get; init; }
    public required CurrencyRenderer Regular { get; init; }
    public required CurrencyRenderer Piggy { get; init; }
    public required Label PiggyMultText { get; init; }
    public required IReadOnlyList<Label> IapTicketsCost { get; init; }
    public required IReadOnlyList<IPricedButton> StoreButtons { get; init; }
    public required ClipPlayer Clips { get; init; }

    /// <summary>The tickets that each revive costs, in order; the last holds from then on.</summary>
    public IReadOnlyList<int> CostToContinue { get; init; } = [2, 4, 8, 10, 15, 20, 25, 30, 40, 50];

    public GameResult GameResult { get; private set; }

    public override int SecondChanceUsedCount => _secondChanceUsedCount + _secondChanceForTicketsUsedCount;

    public override LevelStatus levelStatus => LevelStatus.Fail;

    public int TicketsCost => _secondChanceUsedCount < CostToContinue.Count
        ? CostToContinue[Math.Clamp(_secondChanceForTicketsUsedCount, 0, CostToContinue.Count - 1)]
        : CostToContinue[^1];

    private static int RegularReward => CoinCounter.TotalReward;

    private static int PiggyReward => PiggyBank.Instance.GetConvertedReward(RegularReward);

    // The gems of the run that no earlier death has paid.
    private int NewRegular => Math.Max(RegularReward - _paidRegular, 0);

    private bool CanUseButtons => _adsNotLoaded is null && _closeCoroutine is null && !Regular.isActive
        && !Piggy.isActive;

    private static string CarName => ChosenCars.Selected?.Name ?? "";

    private static float TimeLeft => GameModeRallyGate.Timer;

    public override EndGameWindow WithAds(bool enable) => this;

    public override void Open(GameResult result)
    {
        LevelManager.SetKey("state", "endless_end_window");
        ResetPanel();
        PiggyMultText.Text = PiggyShareText;
        for (var i = 0; i < IapTicketsCost.Count && i < StoreButtons.Count; i++)
            IapTicketsCost[i].Text = StoreButtons[i].Price;
        var odometer = Registry.CarPlayer.Require<Odometr>();
        _lifeEnded = true;
        ListenToLateGems();
        _score = (int)odometer.Distance;
        ScoreText.Text = $"{_score}";
        Owner.SetActive(true);
        PlayOpening(Clips, "EndlessEndWindow_Show", CanDoSomethingInGarage, NewRegular);
        GameResult = result;
        var byAd = _secondChanceUsedCount % 2 == 0 || FirebaseParameters.EndlessReviveRewardedOnly;
        ContinueButtonFree.Owner.SetActive(byAd);
        ContinueButtonTickets.Owner.SetActive(!byAd);
        TicketsPanel.SetActive(!byAd);
        ContinueButtonFree.Enabled = ContinueButtonTickets.Enabled = true;
        RefreshTicketsPanel();
        SendGameEvent(result, odometer);
    }

    public override void Close() => Clips.Play("EndlessEndWindow_Close");

    /// <summary>Hides the window, at the end of its closing clip.</summary>
    public void Deactivate() => Owner.SetActive(false);

    /// <summary>Pays the gems of this run, and their piggy-bank share, that no earlier death has paid.</summary>
    public override void TakeGuaranteedReward()
    {
        var (regular, piggy) = (RegularReward, PiggyReward);
        PlayerStats.Instance.AddCurrency(Math.Max(regular - _paidRegular, 0), Currency.Regular);
        PiggyBank.Instance.AddCurrencyFromGame(Math.Max(piggy - _paidPiggy, 0));
        (_paidRegular, _paidPiggy) = (Math.Max(regular, _paidRegular), Math.Max(piggy, _paidPiggy));
    }

    public void MainMenu(bool whithAD)
    {
        _ = whithAD;
        if (!CanUseButtons)
            return;

        _isLeaving = true;
        StartRoutine(CurrencyClearWaiter());
        SendEndEvent();
    }

    public void RestartButton()
    {
        if (!CanUseButtons)
            return;

        _isLeaving = true;
        SendEndEvent();
        Restart();
    }

    private void ListenToLateGems()
    {
        if (_coins is not null)
            return;

        _coins = Registry.CarPlayer.Require<CoinCounter>();
        _coins.CountChanged += _ => PayLateGem();
    }

    /// <summary>Pays a gem taken after the wreck with the life that it was taken in, and counts it in.</summary>
    private void PayLateGem()
    {
        if (!_lifeEnded)
            return;

        var (regular, piggy) = (_paidRegular, _paidPiggy);
        PayGuaranteedReward();
        if (_isLeaving)
            return;

        Regular.Show(_paidRegular - _paidBefore.Regular, regular - _paidBefore.Regular);
        Piggy.Show(_paidPiggy - _paidBefore.Piggy, piggy - _paidBefore.Piggy);
    }

    private void ResetPanel()
    {
        _continueButtonClick = 0;
        _paidBefore = (_paidRegular, _paidPiggy);
        Regular.Show(NewRegular, 0);
        Piggy.Show(Math.Max(PiggyReward - _paidPiggy, 0), 0);
        (_adsNotLoaded, _closeCoroutine) = (null, null);
    }

    private void RefreshTicketsPanel()
    {
        var balance = PlayerStats.Instance.GoldCurrency;
        var cost = TicketsCost;
        TicketsCount.Text = $"{balance}";
        TicketsCostText.Text = $"<size=40>x</size>{cost}";
        TicketsCount.Color = TicketsCostText.Color = balance < cost ? ShortOfTickets : Color.White;
        ContinueButtonTickets.Interactable = balance >= cost;
    }

    private IEnumerable<Wait> CurrencyClearWaiter()
    {
        Regular.ClearCurrency();
        Piggy.ClearCurrency();
        yield return Wait.Until(() => !Regular.isActive && !Piggy.isActive);
        UISound.Instance.Click();
        InterstitialAction(() =>
        {
            OpenMainMenu();
            Enabled = false;
        });
    }

    private void SendEndEvent() => AnalyticsEventSender.Send(new EndlessEndEvent(
        _score, CarName, TimeLeft, _secondChanceUsedCount, CoinCounter.TotalReward, _ticketsUsed));
}
