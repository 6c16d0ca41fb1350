namespace Torvane.Game.Foundation.Widgets;

/// <summary>The windows that the shared background can stand behind.</summary>
public enum WindowType
{
    Closet,
    MainMenu,
    GameMode,
    Endurance,
    InGame,
    Options,
    OptionsInGame,
    ShortRunsMenu,
    LoseWindow,
    WinWindow,
    ShortRunsLevelBlocks,
    MissionsWindow,
    DialogWindow,
    Garage,
    ResultWindow,
    RewardWindow,
    AchievementsWindow,
}
