using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game;

/// <summary>
/// What the classic front-end keeps across a run and the run itself reads or sets: how far the HUD's side panels are
/// slid away, whether "Cancel" may open the pause menu, the money shown by the counter and the speed goal's panel.
/// </summary>
public static class ClassicState
{
    /// <summary>How far the side panels are slid out of view, 0..1.</summary>
    public static float HudHidden { get; set; }

    public static int Money { get; set; }

    /// <summary>Set once the statistics of a run have been counted up, so that the garage may be opened.</summary>
    public static bool GarageActivationAllowed { get; set; }

    /// <summary>The speed goal's panel, which the HUD publishes.</summary>
    public static SceneObject? SpeedLimitPanel { get; set; }

    /// <summary>Whether a rescue job is being driven in a classic level scene.</summary>
    public static bool IsShortRun => ClassicScenes.IsLevel && LevelManager.GameType == GameType.ShortRuns;
}
