using Torvane.Game.Runs;

namespace Torvane.Game;

/// <summary>
/// What the classic front-end keeps across a run and the run itself sets: how far the HUD's side panels are slid
/// away, whether "Cancel" may open the pause menu, and the money shown by the counter.
/// </summary>
public static class ClassicState
{
    /// <summary>How far the side panels are slid out of view, 0..1.</summary>
    public static float HudHidden { get; set; }

    public static bool PauseMenuAllowed { get; set; } = true;

    public static int Money { get; set; }

    /// <summary>Whether a rescue job is being driven in a classic level scene.</summary>
    public static bool IsShortRun => ClassicScenes.IsLevel && LevelManager.GameType == GameType.ShortRuns;
}
