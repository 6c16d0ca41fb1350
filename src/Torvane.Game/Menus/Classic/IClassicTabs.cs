using System.Collections.Generic;
using Torvane.Engine.Routines;

namespace Torvane.Game.Menus.Classic;

/// <summary>The tab row of the classic screen, as its drive button uses it.</summary>
public interface IClassicTabs
{
    void TabsMenuTabSelector(string name);

    IEnumerable<Wait> TabBtnControl(string button_name, bool pressed_state, bool visible);
}
