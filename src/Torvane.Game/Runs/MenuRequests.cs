using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Runs;

/// <summary>What a run leaves for the menus it does not know: whether the pause may open, what comes next.</summary>
public static class MenuRequests
{
    /// <summary>The preference in which a run asks the classic menu to open its garage on its next start.</summary>
    public const string NeedOpenGarageKey = "NeedOpenGarage";

    /// <summary>Whether "Cancel" may open the pause menu.</summary>
    public static bool PauseMenuAllowed { get; set; } = true;

    /// <summary>Whether the next start of the menu goes straight on to the next career level.</summary>
    public static bool SkipGarage { get; set; }

    public static void OpenGarageOnStart(bool open) => Preferences.SetInt(NeedOpenGarageKey, Base.Bool2Int(open));
}
