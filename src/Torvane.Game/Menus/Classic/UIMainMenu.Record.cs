/*
 * Passes the record of the classic menu to reopen through to MainMenuSettings; UIMainMenu checks
 * it on start, reads it, then clears it.
 */
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

public sealed partial class UIMainMenu
{
    public static bool CheckMainMenuSettinng() => MainMenuSettings.IsStored;

    public static void CleanMainMenuSettinng() => MainMenuSettings.Clear();

    public static void CreateMainMenuSettinng(GameType gameType, int levelNumber) =>
        MainMenuSettings.Store(gameType, levelNumber);

    public static MainMenuSettings? GetMainMenuSettings() => MainMenuSettings.Load();
}
