/*
 * Walks the classic menu from its main page over the endurance list and the garage into a run and
 * back. Each test starts its own game, opens the ordinary menu and then loads the classic one. The
 * flags of UIMainMenu, UILevelsMenu and CameraMenu tell which page is up. The page that a freshly
 * loaded menu opens on hangs on the setting that UIMainMenu carries over from one scene to the
 * next.
 */
namespace Torvane.Tests;

/// <summary>The way from the classic main menu over the endurance list and the classic garage into a run.</summary>
public sealed class ClassicEnduranceFlowTests
{
    [Fact]
    public void A_level_of_the_list_leads_over_the_garage_into_an_endurance_run_that_pauses_and_goes_back()
        => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1);
        game.Click("ENDURANCE");
        game.Seconds(1);
        Assert.True(game.CanClick("MONUMENT VALLEY"));
        Assert.False(game.CanClick("MERIDIAN AVENUE")); // locked until the valley is driven far enough

        game.Click("MONUMENT VALLEY");
        game.Seconds(1);
        Assert.True(Find.Require<CameraMenu>().GarageMode);
        // Esc steps back one page only, from the garage to the list, so the same level can be
        // picked again below.
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.False(Find.Require<CameraMenu>().GarageMode);
        Assert.True(Find.Require<UILevelsMenu>().MenuEnabled);

        game.Click("MONUMENT VALLEY");
        game.Click("Button_Play");
        game.Until(() => SceneLoader.ActiveName == ClassicScenes.LevelPrefix + LevelNames.SceneOf(Map.MonumentValley));
        Assert.Equal(GameType.Endurance, LevelManager.GameType);
        game.Seconds(3);

        game.Press(Key.Escape);
        game.Seconds(1);
        // The pause stops game time itself, and the button below must still answer at scale 0.
        Assert.Equal(0f, GameTime.Scale);
        game.Click("MAIN MENU");
        game.Until(() => ClassicScenes.IsMenu, seconds: 5);
    });

    [Fact]
    public void Menu_in_the_garage_of_a_level_of_the_list_leads_to_the_classic_main_menu() => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1);
        game.Click("ENDURANCE");
        game.Seconds(1);
        game.Click("MONUMENT VALLEY");
        game.Seconds(1);
        // The menu in which MENU is clicked already satisfies IsMenu, so the old object is kept to
        // detect the reload: it must be destroyed and another one found.
        var left = Find.Require<UIMainMenu>();
        game.Click("MENU");
        game.Click("SURE?");
        game.Until(() => left.IsDestroyed && Find.ByType<UIMainMenu>() is not null, seconds: 5);
        game.Seconds(1);

        Assert.True(Find.Require<UIMainMenu>().MenuEnabled);
        Assert.False(Find.Require<UILevelsMenu>().MenuEnabled);
        Assert.True(game.CanClick("ENDURANCE"));
        Assert.False(UIMainMenu.CheckMainMenuSettinng());
    });

    [Fact]
    public void A_run_from_the_list_that_a_run_reopened_comes_back_to_the_list_as_well() => Play.Game(game =>
    {
        game.OpenMenu();
        UIMainMenu.CreateMainMenuSettinng(GameType.Endurance, 0); // as the first run from the list hands it back
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu && Find.ByType<UILevelsMenu>() is { MenuEnabled: true });
        game.Seconds(1);
        // Opening the list has used the setting up, so the list that shows again after the run
        // cannot come from the setting made above.
        Assert.False(UIMainMenu.CheckMainMenuSettinng());

        game.Click("MONUMENT VALLEY");
        game.Click("Button_Play");
        game.AwaitRun();
        game.DriveBlindly();
        game.Until(() => game.CanClick("MAIN MENU"), seconds: 20);
        game.Click("MAIN MENU");
        game.Until(() => ClassicScenes.IsMenu, seconds: 10);
        game.Until(() => Find.ByType<UILevelsMenu>() is { MenuEnabled: true }, seconds: 5);
        Assert.False(Find.Require<CameraMenu>().GarageMode);
    });
}
