using Torvane.Engine.Hosting;

namespace Torvane.Game.Modes.Runs;

/// <summary>A run whose win leaves the career where it is: the tutorial.</summary>
public class GameShortRunsWithoutProgress : GameShortRuns
{
    protected override void MakeProgress() => Log.Info("Is pre-game level. No Progress Saved");
}
