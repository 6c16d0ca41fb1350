using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

public sealed partial class UIMainMenu
{
    private const string PreferenceKey = "MainMenuSettings";

    public static bool CheckMainMenuSettinng() => Preferences.Has(PreferenceKey);

    public static void CleanMainMenuSettinng() => Preferences.Delete(PreferenceKey);

    public static void CreateMainMenuSettinng(GameType gameType, int levelNumber)
    {
        Log.Info($"CreateGameType:{gameType}");
        StoredRecord.Write(PreferenceKey, new MainMenuSettings(gameType, levelNumber));
    }

    public static MainMenuSettings? GetMainMenuSettings()
    {
        var settings = StoredRecord.Read<MainMenuSettings>(PreferenceKey);
        Log.Info($"LoadGameType:{settings?.GameType}");
        return settings;
    }
}
