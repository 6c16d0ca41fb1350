using System.Collections.Generic;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Theme;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Menus.Main;

namespace Torvane.Content.Screens.Debugging;

/// <summary>What exists only with the debug switch: the hidden spots that open the panel, the level field.</summary>
internal static class DebugSpots
{
    private const float SpotSize = 240;

    /// <summary>Shown while the debug option asks for it: a level number typed here is the next run's.</summary>
    public static TextInput CustomLevelField() => Ui.Input("CustomLevel", "Level", 420, maxLength: 4).Hidden();

    /// <summary>In a run, at the top right, clear of the pause button and of the windows, which lie over it.</summary>
    public static Button Hud() => Counted(Ui.Hotspot("DebugSpot", SpotSize, SpotSize))
        .At(Anchor.TopRight, 0, -TopBar.Height);

    /// <summary>
    /// In the lobby, at the top left below the bar. It belongs to the lobby's own view, which takes no pointer while
    /// the garage shows: the garage's way back lies at the same place.
    /// </summary>
    public static IEnumerable<Component> Lobby() => !App.IsDebug ? [] :
    [
        Counted(Ui.Hotspot("DebugSpot", SpotSize, SpotSize, () => Find.Require<MainPanel>().ShowDebugger()))
            .At(Anchor.TopLeft, 0, -TopBar.Height - 40),
    ];

    // The panel opens on the fourth click, however quick.
    private static Button Counted(Button spot)
    {
        spot.CountsQuickClicks = true;
        return spot;
    }

    /// <summary>The level field's place in the menu, over both views.</summary>
    public static IEnumerable<Component> Menu(TextInput? customLevel) =>
        customLevel is null ? [] : [customLevel.CenteredAt(Anchor.Left, Ui.Margin + 210, 0)];
}
