/*
 * Picks a message by game type and passes it to the inherited ShareResult; types without their own
 * message quote the career progress.
 */
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Shares a win, with a boast that fits the mode.</summary>
public sealed class WinShareButton : ShareButton
{
    public void ShareButton() => ShareResult(LevelManager.GameType switch
    {
        GameType.RaceKnockout => "Knockout in Torvane is so hard",
        GameType.Race => "Another race won in Torvane. Come race me",
        GameType.Cyber => "Torvane Cyber mode looks amazing!",
        _ => $"Just passed level {JobManager.Progress} in Torvane 3D",
    });

    protected override void OnCreated()
    {
        // A heist stage before the last is not yet a win to share, so the button removes itself.
        if (LevelManager.IsHeist && !HeistManager.IsLastStage)
            Owner.Destroy();
    }
}
