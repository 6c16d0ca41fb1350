using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>The registry's run controller and HUD as the runs see them.</summary>
public static class RegistryRun
{
    extension(ObjectsPool registry)
    {
        /// <summary>The run controller, set by the game-mode setter; it brings the mode's car parts.</summary>
        public GameShortRuns GameShortRuns
        {
            get => (GameShortRuns)registry.Run!;
            set
            {
                registry.Run = value;
                registry.CarParts = new RunCarParts(registry);
            }
        }

        /// <summary>The HUD that wrote itself into the registry, through what a run asks of it; none before.</summary>
        public IRunHud? RunHud => registry.Hud as IRunHud;
    }
}
