/*
 * Opens and closes the pause menu and eases the time scale between 0 and 1. Buttons and the cancel
 * key meet in Button_Click, which hands a pause request to TogglePause unless time is already
 * being moved or the level is won. EaseTime keeps the running easing in _pauseEasing, and that
 * field in turn blocks a new pause until the routine ends. In a race the menu opens without
 * stopping time.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.RaceUi.Hud;

// The pause, and the easing of the time scale.
public sealed partial class GamePlay_UI
{
    private const float PauseRate = 3.5f;
    private const float CloseEnough = 0.05f; // of the time scale

    private Routine? _pauseEasing;

    public required Animator PousePanel { get; init; }
    public required Label PouseMenuLabel { get; init; }
    public required SceneObject PauseMenuButton { get; init; }
    public required SceneObject PauseRestartButton { get; init; }
    public required UiRect PauseFrame { get; init; }

    /// <summary>Whether the pause or a tutorial is moving the time scale.</summary>
    public bool timeScalingInProgress => _pauseEasing is { IsRunning: true } || Tutor.IsSlowingTime;

    /// <summary>
    /// Reads the panel object's own active flag. Resume plays the hide clip without switching the
    /// object off itself, so this can still be true just after it.
    /// </summary>
    public bool IsPausePanelShown => PousePanel.Owner.ActiveSelf;

    public void Button_Click(HudButton Index)
    {
        UISound.Instance.Click();
        switch (Index)
        {
            case HudButton.Pause when !timeScalingInProgress && !_levelIsWin:
                TogglePause();
                break;
            case HudButton.Restart when LevelManager.IsRace:
                RaceMode_MatchMakingShow();
                break;
            case HudButton.Restart:
                StartRoutine(WaitFadePanelToAct(() => SceneLoader.Load(SceneLoader.ActiveIndex)));
                break;
            case HudButton.Menu:
                LeaveToMenu();
                break;
            case HudButton.FollowConnectionPanel:
                EaseTime(stop: InternetConnectionPanel.isShowed);
                break;
        }
    }

    /// <summary>
    /// Opens the menu but does not close it. The check for an open panel comes first because
    /// Button_Click toggles, so a second call would otherwise resume the run.
    /// </summary>
    public void Pause()
    {
        Log.Info("Pause: try call pause");
        if (IsPausePanelShown || !CanPause())
            return;
        Log.Info("Pause: call pause");
        Button_Click(HudButton.Pause);
    }

    /// <summary>
    /// Evaluates the obstacles up front instead of stopping at the first, so that a refusal can log
    /// the state of the whole list.
    /// </summary>
    public bool CanPause()
    {
        (string Name, bool Holds)[] obstacles =
        [
            ("Victory", Game.Victory),
            ("Player is dead", !Game.player_alive),
            ("Time is stopped", GameTime.Scale == 0),
            ("Fade panel is active", Fade.Owner.ActiveSelf),
            ("Pause panel is active", IsPausePanelShown),
            ("Booster shop is active", BoosterShop.Owner.ActiveSelf),
            ("Time is being eased", _pauseEasing is { IsRunning: true }),
        ];
        var canPause = !obstacles.Any(obstacle => obstacle.Holds);
        Log.Info(canPause
            ? "Pause: Can open pause."
            : "Pause: Can't open pause. Reason: " + string.Concat(obstacles.Select(o => $"\n{o.Name}: {o.Holds}")));
        return canPause;
    }

    /// <summary>Eases time to a stop or back to its normal pace.</summary>
    public static IEnumerable<Wait> TimePause(bool state)
    {
        var target = state ? 0f : 1f;
        for (var easing = new TimeEasing(); Math.Abs(easing.Value - target) > CloseEnough;)
        {
            easing.Step(target, PauseRate);
            yield return Wait.Frame;
        }

        // The loop ends within 0.05 of the target, for example at 0.04 on the way to 0. Setting
        // the exact value matters because CanPause compares the scale with 0.
        GameTime.Scale = target;
    }

    protected override void OnFrame()
    {
        // Without the CanPause test a refused press would reach TogglePause, which answers a
        // refusal by resuming time. The key is tested first, so CanPause does not write its log
        // line on every frame.
        if (Controls.Cancel.WentDown && (IsPausePanelShown || CanPause()))
            Button_Click(HudButton.Pause);
        KeepDamageChipOffWindows();
    }

    protected override void OnAppPause(bool paused)
    {
        // SetUpRacePanels destroys the connection panel outside races, so its existence decides
        // who handles the suspension.
        if (InternetConnectionPanel.Exists())
            InternetConnectionPanel.FollowAppPause(paused);
        else if (paused)
            Pause();
    }

    private void TogglePause()
    {
        if (IsPausePanelShown || !CanPause())
        {
            Resume();
            return;
        }

        PouseMenuLabel.Text = LevelManager.IsRace ? "LEAVE   RACE?" : "PAUSE";
        if (!LevelManager.IsRace)
            EaseTime(stop: true);
        PousePanel.Owner.SetActive(true);
        PousePanel.Play("GamePlay_PouseMenu_Show");
    }

    private void Resume()
    {
        EaseTime(stop: false);
        if (IsPausePanelShown)
            PousePanel.Play("GamePlay_PouseMenu_Hide");
    }

    private void EaseTime(bool stop)
    {
        // Two easings with different targets would pull the scale against each other, so the old
        // one is stopped first.
        _pauseEasing?.Stop();
        _pauseEasing = StartRoutine(TimePause(stop));
    }

    private void LeaveToMenu()
    {
        if (LevelManager.IsHeist)
        {
            // Sent before the reset, so the event carries the stage that is being left.
            AnalyticsEventSender.Send(new HeistLeave(HeistManager.CurrentStage));
            HeistGame.ResetHeistStage();
        }

        StartRoutine(WaitFadePanelToAct(() => SceneLoader.Load(MenuScene)));
    }
}
