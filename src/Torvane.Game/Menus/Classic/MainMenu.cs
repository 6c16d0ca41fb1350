using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Menus.Windows;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic menu scene's helper on its canvas: it makes the classic sub-menus under itself, and it carries what a
/// run leaves for the menu's next start.
/// </summary>
public sealed class MainMenu : Component
{
    /// <summary>The cleaner that wipes the player's progress, taken from the menu's parents.</summary>
    public ProgressCleaner? _progressCleaner { get; private set; }

    public static void TougleOpenGarageOnStart(bool open) => MenuRequests.OpenGarageOnStart(open);

    /// <summary>Whether a run has asked the classic menu to open its garage when it next starts.</summary>
    public static bool IsNeedOpenGarage() =>
        Preferences.Has(MenuRequests.NeedOpenGarageKey) && Preferences.GetInt(MenuRequests.NeedOpenGarageKey) == 1;

    /// <summary>Asks "Reset Progress?"; a yes wipes every preference and record and leaves for a restart.</summary>
    public void ResetProgress()
    {
        var menu = Owner.GetInChildren<UIMainMenu>(includeInactive: true);
        if (menu?.ui_Dialog_menu?.Get<UIDialogMenu>() is not { } dialog || _progressCleaner is not { } cleaner)
        {
            Log.Error("The classic menu has no dialog or no progress cleaner to reset the progress with.");
            return;
        }

        // The cleaner itself takes the game out of its scenes to the banner that asks for a restart, which is what
        // the boot scene would have to start again from.
        menu.MenuToggle(false);
        dialog.Owner.SetActive(true);
        dialog.Configurate("Reset Progress?", cleaner.Clean, () =>
        {
            dialog.Owner.SetActive(false);
            if (!ProgressCleaner.IsCleaned)
                menu.MenuToggle(true);
        }).MenuToggle(true);
    }

    /// <summary>A copy of the template under this menu, lying at its origin at full size.</summary>
    public SceneObject CreateMenu(Template template)
    {
        var copy = template.Instantiate(Owner);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        copy.LocalScale = Vector3.One;
        return copy;
    }

    protected override void OnCreated()
    {
        _progressCleaner = Owner.GetInParents<ProgressCleaner>();
        GameTime.Scale = 1f;
    }
}
