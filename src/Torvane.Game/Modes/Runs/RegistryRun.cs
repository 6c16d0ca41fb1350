using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>The registry's run controller as the runs see it.</summary>
public static class RegistryRun
{
    extension(ObjectsPool registry)
    {
        /// <summary>The run controller, which the mode setter adds beside the registry; none without a job.</summary>
        public GameShortRuns? GameShortRuns => registry.Owner.Get<GameShortRuns>();
    }
}
