/*
 * Drives the window of a lost run from Open to one of its exits. Open names the cause, sets up the
 * offers and brings in the buttons; OnFrame then runs the countdown and, when it is spent, leaves
 * through LeaveAtTimeout. The countdown, the offers and the buttons share _secondChanceUsed and
 * _adsShowing, so a change to either flag touches all of them. A continue closes the window and
 * may lead to another Open later, while MainMenu and the timeout switch the component off for
 * good.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Closes a lost run: names the cause, offers to continue or skip, and counts down to the menu.</summary>
public sealed partial class LoseWindow : EndGameWindow
{
    private const float UsualTimeout = 10; // seconds
    private const float HeistTimeout = 20;

    /// <summary>
    /// The full span and what is left of it, which must be set together: a heist with 15 of its 20
    /// seconds left fills the bars to 0.75.
    /// </summary>
    private float _timeout = UsualTimeout;
    private float _timeLeft = UsualTimeout;
    private bool _enableContinue = true;

    public required IReadOnlyList<Image> Bars { get; init; }

    /// <summary>What shows the bars, with their tracks; hidden while the countdown cannot run out.</summary>
    public required IReadOnlyList<SceneObject> Countdown { get; init; }

    public required SceneObject Continue { get; init; }
    public required Button MenuButton { get; init; }
    public required Button RestartButton { get; init; }
    public required IReadOnlyList<Label> LooseLabel { get; init; }
    public required LooseWindowHints LooseWindowHints { get; init; }
    public required ClipPlayer Clips { get; init; }

    public GameResult GameResult { get; private set; }

    /// <summary>The share of the countdown that is left.</summary>
    public float TimeValue => _timeLeft / _timeout;

    public override LevelStatus levelStatus => LevelStatus.Fail;

    public override EndGameWindow WithAds(bool enable)
    {
        // Kept in the field as well, because ShowOffers sets the same object again at the opening
        // and would lose the choice.
        Continue.SetActive(_enableContinue = enable);
        return this;
    }

    public override void Open(GameResult result)
    {
        LevelManager.SetKey("state", "end_window");
        GameResult = result;
        Owner.SetActive(true);
        LooseWindowHints.Startup(result);
        ShowLossText();
        ShowOffers();
        MenuButton.Interactable = RestartButton.Interactable = true;
        RestartButton.Owner.SetActive(!LevelManager.IsHeist);
        if (LevelManager.IsHeist)
            CountHeistDeath();
        SendGameEvent(result, Registry.CarPlayer.Require<Odometr>());
        BringInButtons();
        // Comes after CountHeistDeath, which puts in the longer span, so the bars are right before
        // the first frame update.
        ShowCountdown();
        GamePlay_UI.InScene().HidePanels();
        MaxSDKAnalytics.SendRewardedAdOpportunityEvent();
    }

    public override void Close() => Owner.SetActive(false);

    public override void TakeGuaranteedReward()
    {
    }

    public void ShowBtns() => Clips.Play("LoosePanel_ShowMenu");

    public void MainMenu(bool whithAD)
    {
        // Ends the frame updates, so that the countdown cannot start a second exit while an
        // interstitial is up.
        Enabled = false;
        if (LevelManager.IsHeist)
            HeistManager.ResetHeistStage();
        if (!whithAD)
        {
            OpenMainMenu();
            return;
        }

        UISound.Instance.Click();
        InterstitialAction(OpenMainMenu);
    }

    protected override void OnStart() =>
        Log.Info($"FirebaseParameters.RestartTimer = {FirebaseParameters.RestartTimer}");

    protected override void OnFrame()
    {
        // Time stands still in a race, while the app is out of focus and during an ad, so none of
        // these can use up the player's time to choose.
        if (!LevelManager.IsRace && App.IsFocused && !_adsShowing)
            _timeLeft -= GameTime.Delta;
        if (_timeLeft < 0 && !_secondChanceUsed && !BlockMainMenu)
            LeaveAtTimeout();
        ShowCountdown();
    }

    /// <summary>
    /// A race never counts down, a used continue or a pending ad stops the countdown for good, and a bar that stands
    /// still would promise a way to the menu that never comes: the player leaves by a button then.
    /// </summary>
    private void ShowCountdown()
    {
        var runs = !LevelManager.IsRace && !_secondChanceUsed && !_adsShowing && !BlockMainMenu;
        for (var i = 0; i < Countdown.Count; i++)
            Countdown[i].SetActive(runs);
        for (var i = 0; i < Bars.Count; i++)
            Bars[i].Fill = TimeValue;
    }

    private void LeaveAtTimeout()
    {
        Enabled = false;
        if (GameModeRallyGate.IsZeroLevel)
            ReloadScene();
        else
            MainMenu(whithAD: true);
    }

    private void CountHeistDeath()
    {
        (_timeout, _timeLeft, _continueNoAdsCounter) = (HeistTimeout, HeistTimeout, 0);
        HeistManager.Analytic.AddDeath();
        // The death is counted in any case, but the event needs a cause to name: a null or
        // destroyed object sends nothing.
        if (HeistManager.Analytic.LastDamageObject is { IsDestroyed: false } cause)
            AnalyticsEventSender.Send(new HeistDeath(cause.Name));
    }

    private void BringInButtons()
    {
        // While a continue is still open, the menu buttons come in only after RestartTimer
        // seconds. Once it is used up they come at once, or on the zero level the scene reloads
        // without waiting for a press.
        if (!_secondChanceUsed)
        {
            Clips.Play("LoosePanel_startup");
            After(FirebaseParameters.RestartTimer, ShowBtns);
        }
        else if (GameModeRallyGate.IsZeroLevel)
        {
            ReloadScene();
        }
        else
        {
            ShowBtns();
        }
    }

    private void ShowLossText()
    {
        // The first arm takes whatever is neither a race nor a timed level, whatever the result,
        // so the arms below serve only those two. A wreck on a timed level thus reads SMASHED UP,
        // not TRASHED. RivalWin needs at least one entry in RivalsList, and an unlisted result
        // leaves the labels as they were.
        var isTimed = LevelManager.Level.LevelType == LevelType.Time;
        (LooseLabel[0].Text, LooseLabel[1].Text) = GameResult switch
        {
            _ when !isTimed && !LevelManager.IsRace =>
                GameShortRuns.police_chase_enabled ? ("", "BUSTED !") : ("CAR", "TRASHED !"),
            GameResult.Nothing => ("", GameShortRuns.LossReason),
            GameResult.Timeout when isTimed => ("", GameShortRuns.LossReason),
            GameResult.CarTrashed => ("CAR", "SMASHED UP"),
            GameResult.RivalWin => ("YOU LOST TO", ObjectsPool.RivalsList[0].Name),
            _ => (LooseLabel[0].Text, LooseLabel[1].Text),
        };
    }
}
