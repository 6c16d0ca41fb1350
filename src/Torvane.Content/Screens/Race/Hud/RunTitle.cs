/*
 * Writes the run's name once, when the component starts, so a later change of mode or progress
 * doesn't reach the label.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>Names the run in the label on its object.</summary>
internal sealed class RunTitle : Component
{
    /// <summary>
    /// The first arm ignores the game type and must stay first. Counters start at zero, so stage 0
    /// reads STAGE 1.
    /// </summary>
    protected override void OnStart() => Owner.Require<Label>().Text = LevelManager.GameType switch
    {
        _ when GameModeRallyGate.IsZeroLevel => "TUTORIAL",
        GameType.Race => "RACE",
        GameType.RaceKnockout => "KNOCKOUT",
        GameType.Heist => $"STAGE {HeistManager.CurrentStage + 1}",
        GameType.Cyber => $"CYBER {CyberManager.Progress + 1}",
        _ => $"LEVEL {JobManager.Progress + 1}",
    };
}
