using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>The registry's windows that close a rescue job.</summary>
public static class RegistryRescueWindows
{
    extension(ObjectsPool registry)
    {
        /// <summary>The windows that close a rescue job, once they are in the scene.</summary>
        public FinalWindows? FinalWindows
        {
            get => registry.RescueWindows?.Get<FinalWindows>();
            set => registry.RescueWindows = value?.Owner;
        }
    }
}
