using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud;

/// <summary>The registry's HUD as the race HUD's own type.</summary>
public static class RegistryHud
{
    extension(ObjectsPool registry)
    {
        /// <summary>The HUD of the run; it writes itself here when it is created.</summary>
        public GamePlay_UI gamePlay_UI
        {
            get => (GamePlay_UI)registry.Hud!;
            set => registry.Hud = value;
        }
    }
}
