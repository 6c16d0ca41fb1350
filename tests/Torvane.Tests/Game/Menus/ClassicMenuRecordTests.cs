namespace Torvane.Tests;

/// <summary>The record by which the classic main menu knows which of its menus to open again after a run.</summary>
public sealed class ClassicMenuRecordTests
{
    [Fact]
    public void The_record_is_kept_as_its_numbers_and_read_back_until_it_is_cleared() => Play.Engine(game =>
    {
        Assert.False(UIMainMenu.CheckMainMenuSettinng());
        UIMainMenu.CreateMainMenuSettinng(GameType.ShortRuns, 3);
        UIMainMenu.CreateMainMenuSettinng(GameType.Endurance, 0);
        Assert.Equal("""{"GameType":1,"LevelNumber":0}""", Preferences.GetText("MainMenuSettings"));
        Assert.Equal((GameType.Endurance, 0), (UIMainMenu.GetMainMenuSettings()!.GameType,
            UIMainMenu.GetMainMenuSettings()!.LevelNumber));
        Assert.Contains("CreateGameType:Endurance", game.LogLines);
        Assert.Contains("LoadGameType:Endurance", game.LogLines);

        UIMainMenu.CleanMainMenuSettinng();
        Assert.False(UIMainMenu.CheckMainMenuSettinng());
    });
}
