using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Main;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Starts a run without showing the menu.</summary>
internal static class AutoStart
{
    public const int Order = 100;

    public static void Run(GameType type)
    {
        // No main panel means that another automatic start came first.
        if (Find.ByType<MainPanel>() is not { } panel)
            return;

        Find.Require<GarageMenu>().InstantStartGame(type);
        panel.Owner.SetActive(false);
    }
}
