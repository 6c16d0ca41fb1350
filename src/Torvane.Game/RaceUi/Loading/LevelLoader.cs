/*
 * Runs a level load as a routine: it picks the screen for the mode, starts it, fades, and begins
 * the background load only once the screen sets canLoad. The screen is then handed the load
 * operation. CloseLoader abandons that routine and fades back to the menu backdrop.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>Shows the loading screen of the current mode and loads a level behind it.</summary>
public sealed class LevelLoader : Component
{
    private const float FadeSpeed = 1.5f;
    private const float FadeSeconds = 1f;

    private UILoadingScreen? _screen;

    public required UILoadingScreen SimpleLoader { get; init; }
    public required UILoadingScreen Race_loader { get; init; }
    public required UILoadingScreen HeistLoader { get; init; }
    public required UILoadingScreen Cyber_loader { get; init; }
    public required UILoadingScreen Endless_loader { get; init; }
    public required Animator FadePanel { get; init; }

    public void Load(int buildIndex) => StartRoutine(LoadBehindScreen(buildIndex));

    /// <summary>Gives up the load and goes back to the menu.</summary>
    public void CloseLoader()
    {
        // Has to come before Close starts: it keeps a load still waiting for canLoad from
        // beginning later, and in the other order it would stop Close as well.
        StopAllRoutines();
        StartRoutine(Close());
    }

    /// <summary>
    /// Shows the screen held in _screen and hides the others; before the first load that is null,
    /// so all are hidden.
    /// </summary>
    public void ActivateNeededScreen()
    {
        foreach (var screen in new[] { SimpleLoader, Race_loader, HeistLoader, Cyber_loader, Endless_loader })
            screen.Owner.SetActive(screen == _screen);
    }

    /// <summary>
    /// The race check comes first and wins over the game type; types without a screen of their own
    /// get SimpleLoader.
    /// </summary>
    private UILoadingScreen ScreenOfMode() => LevelManager.IsRace ? Race_loader : LevelManager.GameType switch
    {
        GameType.Endless => Endless_loader,
        GameType.Heist => HeistLoader,
        GameType.Cyber => Cyber_loader,
        _ => SimpleLoader,
    };

    private IEnumerable<Wait> LoadBehindScreen(int buildIndex)
    {
        var screen = _screen = ScreenOfMode();
        ActivateNeededScreen();
        // Set before StartLoader, so the name is in place when the screen starts up.
        screen.level_loaded_name = LevelManager.Level.Name;
        screen.StartLoader();
        yield return Fade("GamePlay_FadePanel_Out");
        yield return Wait.Until(() => screen.canLoad);
        screen.LevelLoadOperation = SceneLoader.LoadInBackground(buildIndex);
    }

    private IEnumerable<Wait> Close()
    {
        yield return Fade("GamePlay_FadePanel_IN");
        Find.ByType<ILoaderBackdrop>()?.FadePanel(false);
        Owner.SetActive(false);
    }

    /// <summary>
    /// The wait is a fixed second, not tied to the clip's length, so a change of clip or FadeSpeed
    /// may call for another FadeSeconds.
    /// </summary>
    private Wait Fade(string clip)
    {
        FadePanel.Owner.SetActive(true);
        FadePanel.Speed = FadeSpeed;
        FadePanel.Play(clip);
        return Wait.Seconds(FadeSeconds);
    }
}
