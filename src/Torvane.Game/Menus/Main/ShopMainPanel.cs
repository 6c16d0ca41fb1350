using Torvane.Game.Garage.Shop;

namespace Torvane.Game.Menus.Main;

/// <summary>The lobby panel that the shop holds, as the main panel itself.</summary>
public static class ShopMainPanel
{
    extension(ShopPanel shop)
    {
        /// <summary>The main panel of the menu scene, found when first asked for.</summary>
        public MainPanel MainPanel => (MainPanel)shop.LobbyPanel;
    }
}
