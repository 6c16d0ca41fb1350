using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Runs;

namespace Torvane.Game;

/// <summary>The mode and level at which the classic main menu opens next.</summary>
public sealed class MainMenuSettings(GameType gameType, int levelNum)
{
    private const string PreferenceKey = "MainMenuSettings";

    public GameType GameType = gameType;
    public int LevelNumber = levelNum;

    public MainMenuSettings() : this(default, 0)
    {
    }

    /// <summary>Whether a record waits in the preferences for the menu or the run.</summary>
    public static bool IsStored => Preferences.Has(PreferenceKey);

    public static void Clear() => Preferences.Delete(PreferenceKey);

    public static void Store(GameType gameType, int levelNumber)
    {
        Log.Info($"CreateGameType:{gameType}");
        StoredRecord.Write(PreferenceKey, new MainMenuSettings(gameType, levelNumber));
    }

    public static MainMenuSettings? Load()
    {
        var settings = StoredRecord.Read<MainMenuSettings>(PreferenceKey);
        Log.Info($"LoadGameType:{settings?.GameType}");
        return settings;
    }
}
