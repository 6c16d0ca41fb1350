/*
 * Starts a run when the menu picks a mode. Each Play method hands its manager and progress key to
 * Run, which restores the sound, stores a typed level number if there is one, then runs the level
 * the manager returns. The field for that number is shown or hidden as DebugSwitches reports, from
 * start to destruction.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;

namespace Torvane.Game.Modes.Levels;

/// <summary>Takes the mode chosen in the menu to its manager's next level.</summary>
public sealed class GameLoader : Component
{
    public required JobManager JobManager { get; init; }
    public RaceManager? RaceManager { get; init; }
    public CyberManager? CyberManager { get; init; }
    public HeistManager? HeistManager { get; init; }
    public EndlessManager? EndlessManager { get; init; }

    /// <summary>The debug field in which a level number can be typed.</summary>
    public TextInput? InputField { get; init; }

    public void Play() => Run(JobManager, JobManager.ProgressKey);

    public void PlayRace(GameType type)
    {
        // Set for both kinds of race, so that a plain race clears the flag a knockout left, and
        // before Run asks for the level.
        RaceManager.IsKnockout = type == GameType.RaceKnockout;
        Run(RaceManager, RaceManager.ProgressKey);
    }

    public void PlayCyber() => Run(CyberManager, CyberManager.ProgressKey);

    public void PlayHeist() => Run(HeistManager, HeistManager.ProgressKey);

    public void PlayEndless() => Run(EndlessManager, null);

    public void CustomLevelSwitch(bool show) => InputField?.Owner.SetActive(show);

    protected override void OnStart()
    {
        DebugSwitches.CustomLevelValueChanged += CustomLevelSwitch;
        // The event reports later changes only, so the present setting is applied here.
        CustomLevelSwitch(DebugSwitches.IsAllowLoadCustomLevel);
    }

    protected override void OnDestroyed() => DebugSwitches.CustomLevelValueChanged -= CustomLevelSwitch;

    // An ad that was cut short may have left the game silent.
    private static void ValidateSound()
    {
        AdsStateSetter.ClearSetters();
        SoundSilencer.Instance.SmoothActivateSound();
    }

    private void Run(LevelManager? manager, string? progressKey)
    {
        if (manager is null)
            throw new InvalidOperationException($"The menu has no manager for {LevelManager.GameType} runs.");

        ValidateSound();
        // A typed "12" is stored before GetLevel is called; blank, non-numeric or negative text
        // leaves the stored progress alone, as does the null key of endless runs.
        if (progressKey is not null && int.TryParse(InputField?.Text, out var level) && level >= 0)
            Preferences.SetInt(progressKey, level);
        manager.RunLevel(manager.GetLevel());
    }
}
