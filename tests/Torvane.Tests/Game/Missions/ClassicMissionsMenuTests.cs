/*
 * Follows the classic missions menu from opening to going back, first alone on a bare canvas and
 * then inside the classic scenes. An overtaking event raised before the menu opens makes the first
 * open mission collectable, and the tests click its row and compare the gems. Whether the list is
 * open is judged by where its scroll view lies, since it slides off the screen. The way back has
 * to return to whichever menu opened the list.
 */
namespace Torvane.Tests;

/// <summary>The classic front-end's missions menu and the ways back from it.</summary>
public sealed class ClassicMissionsMenuTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    [Fact]
    public void A_classic_menu_opens_the_list_collects_a_reached_mission_once_and_goes_back() => Play.Engine(game =>
    {
        SoundRack.Cues().Spawn();
        MissionCatalogue.Manager().Spawn();
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var menu = ClassicMissionsMenu.Template.Instantiate(canvas).Require<MissionsMenu>();
        game.Frames(2);
        var slide = menu.MissionScrollView.Owner;
        // The menu needs its way back first: toggled before Configurate it throws, and the list
        // stays off the screen.
        Assert.Throws<InvalidOperationException>(() => menu.MenuToggle(true));
        Assert.True(OffScreen(slide));

        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        var backs = 0;
        menu.Configurate(() => backs++).MenuToggle(true);
        game.Seconds(1);
        // The pause menu is locked while the list is open and must be allowed again once it has
        // closed.
        Assert.False(OffScreen(slide) || UIPauseMenu.pause_menu_allowed);
        var first = menu.Manager.MissionList.ActiveMissions[0];
        Assert.True(game.Shows(first.Description));

        var gems = Profile.RegularCurrency;
        var collect = menu.MissionList.Rows.First(row => row.MissionName == first.Name).UpButton;
        game.Click(collect);
        // The second click aims at the same button again; the sums below hold only if the reward
        // is paid and the big mission advanced a single time.
        game.ClickOn(collect);
        game.Seconds(2);
        Assert.Equal(gems + first.Rewards[0].Amount, Profile.RegularCurrency);
        Assert.Equal(1, Profile.BigMission.BigMissionProgress);
        Assert.True(menu.Manager.IsClosedMission(first));

        game.Click("BACK");
        game.Seconds(1);
        Assert.True(OffScreen(slide) && UIPauseMenu.pause_menu_allowed);
        Assert.Equal(1, backs);
        Assert.False(game.CanClick("BACK"));
    });

    [Fact]
    public void The_classic_menus_open_the_missions_and_the_way_back_leads_to_each_of_them() => Play.Game(game =>
    {
        game.OpenMenu();
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        // The progress is saved before the scene changes, because the mission is then looked up
        // through the manager of the classic scene's own menu.
        Find.Require<MissionManager>().MissionList.Save();
        ClassicScenes.LoadMenu();
        // The scene being active is not enough: the main menu object must exist as well before it
        // is fetched.
        game.Until(() => ClassicScenes.IsMenu && Find.ByType<UIMainMenu>() is not null);
        game.Seconds(0.5f);
        var main = Find.Require<UIMainMenu>();
        var menu = Find.Require<MissionsMenu>();
        var first = menu.Manager.MissionList.ActiveMissions[0];

        game.Click("Button_Missions");
        game.Seconds(1);
        Assert.False(main.MenuEnabled);
        Assert.True(game.Shows(first.Description));
        var gems = Profile.RegularCurrency;
        game.Click(menu.MissionList.Rows.First(row => row.MissionName == first.Name).UpButton);
        game.Seconds(2);
        Assert.Equal(gems + first.Rewards[0].Amount, Profile.RegularCurrency);
        // The key goes back here and the BACK button does below, so both ways are covered, each
        // from a different opening menu.
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.True(main.MenuEnabled && OffScreen(menu.MissionScrollView.Owner));

        game.Click("ENDURANCE");
        game.Seconds(1);
        game.Click("Button_Missions");
        game.Seconds(1);
        Assert.False(OffScreen(menu.MissionScrollView.Owner));
        game.Click("BACK");
        game.Seconds(1);
        Assert.True(Find.Require<UILevelsMenu>().MenuEnabled && game.CanClick("Button_Back"));
    });

    /// <summary>
    /// The canvas is measured from its centre, so half the screen's width is its right edge. A
    /// slide counts as gone once its left side reaches that edge: at a width of 1000, from x = 500
    /// on.
    /// </summary>
    private static bool OffScreen(SceneObject slide) =>
        slide.Rect.CanvasArea.Min.X >= Canvas.ScreenSize.X / 2;
}
