namespace Torvane.Game.Menus.Classic;

/// <summary>Remembers, across a run, which classic menu the player came from.</summary>
public static class UIMainMenu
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
