using Torvane.Game.Runs;

namespace Torvane.Game.Foundation.Settings;

/// <summary>The mode and level at which the classic main menu opens next.</summary>
public sealed class MainMenuSettings(GameType gameType, int levelNum)
{
    public GameType GameType = gameType;
    public int LevelNumber = levelNum;

    public MainMenuSettings() : this(default, 0)
    {
    }
}
