using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Modes.Runs;

/// <summary>A run whose win leaves the career where it is: the tutorial.</summary>
public class GameShortRunsWithoutProgress : GameShortRuns
{
    protected override void MakeProgress(PlayerStats.SaveScope payment) =>
        Log.Info("Is pre-game level. No Progress Saved");
}
