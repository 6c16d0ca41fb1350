using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Hud;

// Which window closes a run.
public sealed partial class GamePlay_UI
{
    private bool _levelIsWin;

    public required EndGameWindow WinWindow { get; set; }
    public required EndGameWindow LoseWindow { get; set; }

    // The lose window that is chosen when the run subscribes.
    event Action? IRunHud.SecondChance
    {
        add => LoseWindow.SecondChance += value;
        remove => LoseWindow.SecondChance -= value;
    }

    /// <summary>Leaves the screen while an end window is open, which it would only show through.</summary>
    public required SceneObject PauseButton { get; init; }

    /// <summary>A HUD that lacks the window of a mode closes that mode's runs with the usual two.</summary>
    public EndGameWindow? KnockOutEndWindow { get; init; }

    public EndGameWindow? EndlessEndWindow { get; init; }

    public Template<EndGameWindow>? HeistWinPrefub { get; init; }

    private EndGameWindow? WindowOfKnockout =>
        LevelManager.IsRace && RaceGame.Type == RaceGame.RaceType.ThreeRivals ? KnockOutEndWindow : null;

    public void EndKnockoutRace() => KnockOutEndWindow?.SortSlots();

    private void ChooseEndWindows()
    {
        if (LevelManager.GameType == GameType.Endless)
            LoseWindow = EndlessEndWindow ?? LoseWindow;
        if (!LevelManager.IsHeist || HeistWinPrefub is null)
            return;
        WinWindow.Owner.Destroy();
        WinWindow = HeistWinPrefub.Instantiate(Owner);
        WinWindow.Owner.SetActive(false);
        Fade.Owner.BringToFront();
    }

    private void WinLevel()
    {
        _levelIsWin = true;
        Resume();
    }

    private void OpenWinWindow(GameResult result)
    {
        HidePanelsWhenEndGame();
        var window = WindowOfKnockout ?? WinWindow;
        window.Open(result);
        window.PayGuaranteedReward();

        // A heist's stage window keeps the run's panels, the safe's counters among them.
        if (!LevelManager.IsHeist)
            HideRunReadouts();
        Tutor.StopLineChangeLesson();
    }

    private void OpeLooseWindow(GameResult result)
    {
        HidePanelsWhenEndGame();
        if (WindowOfKnockout is { } knockout)
        {
            knockout.WithAds(false).Open(result);
            return;
        }

        LoseWindow.WithAds(!LevelManager.IsRace && result != GameResult.Timeout).Open(result);
        LoseWindow.PayGuaranteedReward();
        HideRunReadouts();
    }

    /// <summary>
    /// The bars and counters of the run leave with it: the endless window, unlike the others, hides none of them
    /// itself, and the veil of any end window would only dim them.
    /// </summary>
    private void HideRunReadouts()
    {
        HealthBar.SetActive(false);
        GemTakePanel.Owner.SetActive(false);
        if (LevelProgressBar.Exists())
            LevelProgressBar.Owner.SetActive(false);
        if (EndlessProgressBar.Exists())
            EndlessProgressBar.Owner.SetActive(false);
        if (EndlessMileage.Exists())
            EndlessMileage.SetActive(false);

        // The endless countdown goes on living with the run, which a revive takes up again.
        if (LevelManager.GameType == GameType.Endless)
            _currentTimerRenderer?.Owner.SetActive(false);
    }

    private void HidePanelsWhenEndGame()
    {
        Game.control_allowed = false;
        HideRespawnPanel();
        PauseButton.SetActive(false);

        // The badge of a drag race's launch runs on for seconds after the start, over whatever opens.
        if (RaceStartupMinigame?.BoosterBonusVisual is { } badge && badge.Exists())
            badge.Deactivate();

        // The names over the cars stand in the road, where the window's veil would only dim them.
        foreach (var label in Find.AllByType<Rival_gameUI>())
            label.HideUI();

        // A wreck while time was slowing for a pause would otherwise leave the end window frozen.
        if (PousePanel.Owner.ActiveSelf)
            Resume();
    }
}
