/*
 * Starts runs from the garage, either behind a fade or at once. GameStartAction announces the
 * mode, slides the cars away and passes the loader's start to the fade, which calls it once the
 * screen is covered. InstantStartGame calls the same start directly. StartOf maps a mode to its
 * loader call; through GameStartAction, a mode without one is announced but starts nothing.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Garage.Showroom;

// Leaving the garage for a run.
public sealed partial class GarageMenu
{
    /// <summary>
    /// Covering the screen from alpha 0 takes 0.4 seconds at this rate.
    /// </summary>
    private const float FadeInRate = 2.5f; // alpha per second
    private const float FadeOutRate = 1f;

    private Routine? _fade;
    private Routine? _carSlide;

    /// <summary>Covers the screen for the fades.</summary>
    public required Image HidePanel { get; init; }

    public required Color FadeColor { get; init; }

    /// <summary>While the cars slide, they cannot be chosen or painted.</summary>
    public bool IsModeChanging => _carSlide is { IsRunning: true };

    public void GameStartAction(GameType type)
    {
        Announce(type);
        if (StartOf(type) is not { } start)
            return;
        if (LevelTypeOf(type) is { } levelType)
            AnalyticsEventSender.Send(new StartLevelTypeEvent(levelType));
        _carSlide = StartRoutine(Models.HideCars(SelectedCar));
        Fade(show: true, start);
    }

    public void InstantStartGame(GameType type)
    {
        Announce(type);
        HidePanel.Owner.SetActive(false);
        // StartOf has an entry for both of these modes, which is what the call below relies on
        // when it skips the null check.
        if (type is not (GameType.Normal or GameType.Heist))
            throw new InvalidOperationException($"A {type} run cannot be started without the menu.");
        StartOf(type)!();
    }

    /// <summary>
    /// A mode that gives null here, such as Heist or Endless, still starts but sends no
    /// StartLevelTypeEvent.
    /// </summary>
    private static string? LevelTypeOf(GameType type) => type switch
    {
        GameType.Normal => "normal",
        GameType.Race => "race",
        GameType.RaceKnockout => "race_knockout",
        GameType.Cyber => "cyber",
        _ => null,
    };

    private void Announce(GameType type)
    {
        mainPanel.MissionsWindow?.Announce(showed: true);
        LevelManager.SetCurrentGameType(type);
    }

    private Action? StartOf(GameType type) => type switch
    {
        GameType.Normal => mainPanel.gameLoader.Play,
        GameType.Race or GameType.RaceKnockout => () => mainPanel.gameLoader.PlayRace(type),
        GameType.Cyber => mainPanel.gameLoader.PlayCyber,
        GameType.Heist => mainPanel.gameLoader.PlayHeist,
        GameType.Endless => mainPanel.gameLoader.PlayEndless,
        _ => null,
    };

    private void Fade(bool show, Action? then)
    {
        // Stopping the old fade also drops its pending action, which runs only at the end of the
        // routine.
        _fade?.Stop();
        _fade = StartRoutine(HidePanelAction(show, then));
    }

    private IEnumerable<Wait> HidePanelAction(bool show, Action? then)
    {
        HidePanel.Owner.SetActive(true);
        HidePanel.Color = show ? FadeColor.WithAlpha(0f) : FadeColor;
        var (target, rate) = show ? (1f, FadeInRate) : (0f, FadeOutRate);
        // MoveTowards lands exactly on the target without passing it, so this exact comparison can
        // end the loop. With a physics step of 0.02 seconds, covering adds 0.05 a step and takes
        // about 20 steps.
        while (HidePanel.Alpha != target)
        {
            HidePanel.Alpha = Scalar.MoveTowards(HidePanel.Alpha, target, rate * GameTime.PhysicsStep);
            yield return Wait.PhysicsStep;
        }

        // The panel holds its final alpha for one more step, then is hidden just before the action
        // runs.
        yield return Wait.PhysicsStep;
        HidePanel.Owner.SetActive(false);
        then?.Invoke();
    }
}
