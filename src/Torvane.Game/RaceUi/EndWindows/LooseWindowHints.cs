/*
 * Plays in one hint after a loss outside a race: Startup asks Specific for a line that suits the
 * mode, level and cause, and falls back to a general one.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Gives the lose window one hint that fits the mode and the car.</summary>
public sealed class LooseWindowHints : Component
{
    public required Label HintText { get; init; }
    public required ClipPlayer Clips { get; init; }

    public static bool CanShow => !LevelManager.IsRace;

    public void Startup(GameResult result)
    {
        Owner.SetActive(CanShow);
        if (!CanShow)
            return;
        Clips.Play("HintFieldFromRight_Show");
        var general = DefeatHitns.General();
        HintText.Text = Specific(timedOut: result == GameResult.Timeout) ?? general;
    }

    /// <summary>
    /// Null means that no special hint fits. The first matching arm wins, so police count only on
    /// Normal levels that are neither Opposite nor Time, and a Time level lost other than by
    /// timeout gets the armor hint.
    /// </summary>
    private static string? Specific(bool timedOut) => (LevelManager.GameType, LevelManager.Level.LevelType) switch
    {
        (GameType.Cyber, _) => timedOut ? DefeatHitns.Speed() : null,
        (GameType.Normal, LevelType.Opposite) => DefeatHitns.Handling(),
        (GameType.Normal, LevelType.Time) => timedOut ? DefeatHitns.Speed() : DefeatHitns.Armor(),
        (GameType.Normal, _) => LevelManager.Level.HasPolice ? DefeatHitns.Police() : null,
        _ => LevelManager.IsHeist ? DefeatHitns.Heist() : null,
    };
}
