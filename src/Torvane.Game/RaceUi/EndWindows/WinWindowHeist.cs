using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>
/// Closes a won heist stage. Before the last stage it names the stage and leads on to the next; after the last it
/// pays the safe's gems and tickets, with the piggy bank's share and a doubling for an ad, and returns to the menu.
/// </summary>
public sealed class WinWindowHeist : EndGameWindow
{
    private const float CountUpDelay = 0.85f; // real seconds
    private const float InterstitialGrace = 0.1f; // real seconds
    private const float LastStagePlusWidth = 145;
    private const float PlusHeight = 200;
    private const float NewHeistRefresh = 0.5f; // real seconds between readings of the cooldown and the tickets
    private const string NewHeistCaption = "NEW HEIST";

    private static readonly Color SpentCaption = new(0.75f, 0.75f, 0.75f, 0.75f);

    // What the window showed as it opened: the payment at the last stage moves the heist to its next start, and the
    // car may still knock the safe while it rolls on past the finish.
    private bool _isLastStage;
    private int _stage;
    private int? _gemsAtStageStart;
    private int _reward;
    private int _tickets;
    private bool _doubleLock;
    private Routine? _newHeistReadout;

    public required CurrencyRenderer Reward { get; init; }
    public required CurrencyRenderer Tickets { get; init; }
    public required CurrencyRenderer PiggyBankCounter { get; init; }
    public required Button DoubleButton { get; init; }
    public required Button CollectButton { get; init; }

    /// <summary>Plays the stage again from its start; only after the second stage.</summary>
    public required Button RestartButton { get; init; }
    public required Button NextStageButton { get; init; }

    /// <summary>Starts the next heist from the last stage, on the lobby button's ticket and cooldown.</summary>
    public required Button RestartButtonLastStage { get; init; }

    /// <summary>The first and the second line of the title.</summary>
    public required IReadOnlyList<Label> WinLabel { get; init; }
    public IReadOnlyList<Label> PlusLables { get; init; } = [];
    public required Label PiggyMultTxt { get; init; }

    public bool IsDoubled { get; private set; }

    /// <summary>The gems in the scene's safe, or a full safe's worth when the level has none.</summary>
    public static int HeistReward =>
        Find.ByType<Safe>() is { } safe ? safe.CurrentGems : FirebaseParameters.HeistSafeGems;

    public static int HeistTicketReward =>
        Find.ByType<Safe>() is { } safe ? safe.TicketCount : FirebaseParameters.HeistSafeTicket;

    public override LevelStatus levelStatus => LevelStatus.Success;

    private int PiggyShare => PiggyBank.Instance.GetConvertedReward(_reward);

    private IEnumerable<Button> AllButtons =>
        [RestartButton, CollectButton, DoubleButton, NextStageButton, RestartButtonLastStage];

    public override void Open(GameResult result)
    {
        LevelManager.SetKey("state", "win_window_heist");
        (_isLastStage, _reward, _tickets) = (HeistManager.IsLastStage, HeistReward, HeistTicketReward);
        (_stage, _gemsAtStageStart) = (HeistManager.CurrentStage, HeistManager.SavedGems);
        Owner.SetActive(true);
        Registry.EndGame();
        CollectButton.Owner.SetActive(_isLastStage);
        DoubleButton.Owner.SetActive(_isLastStage);
        RestartButtonLastStage.Owner.SetActive(_isLastStage);
        RestartButton.Owner.SetActive(HeistManager.CurrentStage == 1);
        NextStageButton.Owner.SetActive(!_isLastStage);
        foreach (var label in PlusLables)
        {
            label.Text = "";
            label.Rect.Size = new Vector2(_isLastStage ? LastStagePlusWidth : 0, PlusHeight);
        }

        StartRoutine(Rewarding(add: true));
        if (_isLastStage)
            _newHeistReadout = StartRoutine(ReadNewHeist());
        SetWinText();
        var analytic = HeistManager.Analytic;
        var seconds = (int)(App.Now - analytic.StartTime).TotalSeconds;
        AnalyticsEventSender.Send(new HeistFinishEvent(
            HeistManager.CurrentStage, analytic.StageDeath, analytic.TotalDeath, seconds, _reward, analytic.Ads));
        ShowPiggyBank();
    }

    /// <summary>
    /// Pays the last stage's gems, tickets and the bank's share, and moves the heist on; earlier stages pay nothing.
    /// </summary>
    public override void TakeGuaranteedReward()
    {
        Registry.GameShortRuns!.GuaranteedReward(_reward, _tickets);
        if (_isLastStage)
            PiggyBank.Instance.AddCurrencyFromGame(PiggyShare);
    }

    public override void Close() => throw new NotSupportedException("A heist's window ends with its scene.");

    public override EndGameWindow WithAds(bool enable) =>
        throw new NotSupportedException("A won heist stage has no continue.");

    public void ShowDoubleRewardAds()
    {
        if (ZorpAds.Instance.IsRewardedLoaded())
        {
            new AdServingZorp(Double, "win_window").Show();
        }
        else if (!_doubleLock)
        {
            DoubleButton.Owner.Require<ClipPlayer>().Play(NoAdClip);
            StartRoutine(WaitAndResetContinueText());
        }
    }

    public void Collect()
    {
        UISound.Instance.Click();
        if (_isLastStage)
            StartRoutine(Rewarding(add: false));
        SetEnabledToButtons(false);
        StartRoutine(GoToMenu());
    }

    /// <summary>The way on to the next stage, which the menu starts at once.</summary>
    public void NextStage()
    {
        UISound.Instance.Click();
        SetEnabledToButtons(false);
        StartRoutine(GoToMenu());
    }

    /// <summary>Plays the stage again with the gems that the safe held at its start; the ticket is paid.</summary>
    public void RestartStage()
    {
        SetEnabledToButtons(false);
        (HeistManager.CurrentStage, HeistManager.SavedGems) = (_stage, _gemsAtStageStart);
        Restart();
    }

    /// <summary>
    /// The last stage's own restart: the heist just won is paid and over, so it begins the next heist, for a ticket
    /// and only once the cooldown since the last start has run out, as the lobby's button would.
    /// </summary>
    public void RestartLastStage()
    {
        UISound.Instance.Click();
        var now = Now;
        if (Refusal(now) is { } refusal)
        {
            RestartButtonLastStage.Caption.Text = refusal;
            RestartButtonLastStage.Owner.Require<ClipPlayer>().Play(NoAdClip);
            return;
        }

        _newHeistReadout?.Stop();
        SetEnabledToButtons(false);
        using (var payment = PlayerStats.Instance.SaveTogether())
        {
            PlayerStats.Instance.RemoveCurrency(1, Currency.Gold);
            PlayerStats.Instance.SetLastHeistStartedDate(now.ToString(CultureInfo.InvariantCulture));
            payment.Preference(HeistManager.NewHeistKey, Base.Bool2Int(true));
        }

        AnalyticsEventSender.Send(new HeistStartedEvent());
        StartRoutine(Rewarding(add: false));
        StartRoutine(GoToMenu());
    }

    private static DateTime Now => new FakeDateProvider(new CurrentDateProvider()).Date;

    /// <summary>Why no heist can start now: the cooldown since the last start, or no ticket; none if one can.</summary>
    private static string? Refusal(DateTime now)
    {
        var left = HeistCooldown.EndDate - now;
        if (left > TimeSpan.Zero)
            return left.TotalMinutes >= 1 ? $"PLANNING\n{(int)left.TotalMinutes} MIN" : $"PLANNING\n{left.Seconds} SEC";
        return PlayerStats.Instance.IsEnough(1, Currency.Gold) ? null : "NO TICKETS";
    }

    // The caption says whether a heist can start, for as long as the window stands: the cooldown runs out and the
    // tickets change while it is read.
    private IEnumerable<Wait> ReadNewHeist()
    {
        while (true)
        {
            RestartButtonLastStage.Caption.Text = Refusal(Now) ?? NewHeistCaption;
            yield return Wait.RealSeconds(NewHeistRefresh);
        }
    }

    private void SetWinText() => (WinLabel[0].Text, WinLabel[1].Text) = _isLastStage
        ? ("Successful", "Heist")
        : ($"Stage {HeistManager.CurrentStage + 1}", "Completed");

    private void ShowPiggyBank()
    {
        PiggyBankCounter.Owner.SetActive(_isLastStage);
        if (!_isLastStage)
            return;
        PiggyBank.Instance.StartNewLevel();
        PiggyMultTxt.Text = PiggyShareText;
    }

    private IEnumerable<Wait> Rewarding(bool add)
    {
        SetEnabledToButtons(false);
        var piggy = PiggyBankCounter.Owner.ActiveSelf;
        if (add)
        {
            yield return Wait.RealSeconds(CountUpDelay);
            Reward.Show(_reward, 0);
            Tickets.Show(_tickets, 0);
            if (piggy)
                PiggyBankCounter.Show(PiggyShare, 0);
        }
        else
        {
            foreach (var counter in piggy ? [PiggyBankCounter, Reward, Tickets] : new[] { Reward, Tickets })
            {
                counter.StopAllRoutines();
                counter.ClearCurrency();
            }
        }

        yield return Wait.While(() => Reward.isActive);
        SetEnabledToButtons(true);
    }

    private void Double()
    {
        if (!this.Exists() || IsDoubled)
            return;
        UISound.Instance.Click();
        IsDoubled = true;
        (DoubleButton.Interactable, DoubleButton.Caption.Color) = (false, SpentCaption);

        // The doubled gems, tickets and the bank's doubled share are paid as they show, in one save.
        using (PlayerStats.Instance.SaveTogether())
        {
            Registry.GameShortRuns!.PayDoubledReward(_reward, _tickets);
            if (PiggyBankCounter.Owner.ActiveSelf)
                PiggyBank.Instance.AddCurrencyFromGame(PiggyShare);
        }

        Count(Reward, _reward, _reward * 2);
        Count(Tickets, _tickets, _tickets * 2);
        if (PiggyBankCounter.Owner.ActiveSelf)
            Count(PiggyBankCounter, 0, PiggyShare * 2);
    }

    private static void Count(CurrencyRenderer counter, int from, int to)
    {
        counter.StopAllRoutines();
        counter.Show(to, from);
    }

    private IEnumerable<Wait> WaitAndResetContinueText()
    {
        _doubleLock = true;
        (DoubleButton.Caption.Text, DoubleButton.Enabled) = ("THE AD IS NOT\nREADY YET", false);
        yield return Wait.Seconds(NoAdSeconds);
        (DoubleButton.Caption.Text, DoubleButton.Enabled) = ("DOUBLE", true);
        _doubleLock = false;
    }

    private IEnumerable<Wait> GoToMenu()
    {
        yield return Wait.While(() => Reward.isActive);
        Registry.GameShortRuns!.CollectReward(_reward, _tickets, IsDoubled);
        SetEnabledToButtons(false);
        var needsWait = WinWindow.CheckNeedWait();
        if (needsWait)
            GamePlay_UI.InScene().FadeFull();
        new InterstitialServing().Show("interstitial_win_heist_window");
        if (needsWait)
        {
            yield return Wait.Frame;
            yield return Wait.RealSeconds(InterstitialGrace);
        }

        SetEnabledToButtons(false);
        OpenMainMenu();
    }

    private void SetEnabledToButtons(bool enabled)
    {
        foreach (var button in AllButtons)
            button.Enabled = enabled;
    }
}
