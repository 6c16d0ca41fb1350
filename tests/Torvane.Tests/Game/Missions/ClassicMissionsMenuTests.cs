namespace Torvane.Tests;

public sealed class ClassicMissionsMenuTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    [Fact]
    public void A_classic_menu_opens_the_list_collects_a_reached_mission_once_and_goes_back() => Play.Engine(game =>
    {
        SoundRack.Cues().Spawn();
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        ClassicMissionsMenu.Template.Instantiate(canvas);
        game.Frames(2);
        var menu = Find.Require<MissionManager>().Owner.Require<MissionsMenu>();
        var slide = menu.MissionScrollView.Owner;
        Assert.Throws<InvalidOperationException>(() => menu.MenuToggle(true));
        Assert.True(OffScreen(slide));

        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        var backs = 0;
        menu.Configurate(() => backs++).MenuToggle(true);
        game.Seconds(1);
        Assert.False(OffScreen(slide) || UIPauseMenu.pause_menu_allowed);
        var first = menu.Manager.MissionList.ActiveMissions[0];
        Assert.True(game.Shows(first.Description));

        var gems = Profile.RegularCurrency;
        var collect = menu.MissionList.Rows.First(row => row.MissionName == first.Name).UpButton;
        game.Click(collect);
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

    private static bool OffScreen(SceneObject slide) =>
        slide.Rect.CanvasArea.Min.X >= Canvas.ScreenSize.X / 2;
}
