using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Menus.Main;

/// <summary>The lobby panel that the garage holds, as the main panel itself.</summary>
public static class GarageMainPanel
{
    extension(GarageMenu garage)
    {
        /// <summary>The main panel of the menu scene, found when first asked for.</summary>
        public MainPanel mainPanel => (MainPanel)garage.LobbyPanel;
    }
}
