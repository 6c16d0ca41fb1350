using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>The registry's run controller and HUD as the runs see them.</summary>
public static class RegistryRun
{
    extension(ObjectsPool registry)
    {
        /// <summary>The run controller, which the mode setter adds beside the registry; none without a job.</summary>
        public GameShortRuns? GameShortRuns => registry.Owner.Get<GameShortRuns>();

        /// <summary>The HUD that wrote itself into the registry, through what a run asks of it; none before.</summary>
        public IRunHud? RunHud => registry.gamePlay_UI?.Owner.Get<IRunHud>();
    }
}
