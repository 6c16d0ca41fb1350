using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic HUD's tab row, as the stand's drive button reaches it: looked up when it is needed.</summary>
public sealed class HudTabs : IClassicTabs
{
    private static IClassicTabs? Hud => Find.ByType<IClassicTabs>();

    public void TabsMenuTabSelector(string name) => Hud?.TabsMenuTabSelector(name);

    public IEnumerable<Wait> TabBtnControl(string button_name, bool pressed_state, bool visible) =>
        Hud?.TabBtnControl(button_name, pressed_state, visible) ?? [];
}
