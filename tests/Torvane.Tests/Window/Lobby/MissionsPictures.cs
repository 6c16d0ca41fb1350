namespace Torvane.Tests;

/// <summary>Pictures of the missions window and the VIP banner.</summary>
public sealed class MissionsPictures
{
    [Fact]
    public void The_missions_window_and_the_vip_banner_fit_the_screen() => Play.Game(game =>
    {
        game.OpenMenu();
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        ConditionsProgress.MissionProcessEvent(new BuyUpgradeEvent());
        Profile.BigMissionAddProgress();
        Find.Require<MissionManager>().MissionList.Save();
        SceneLoader.Load("000");
        game.Seconds(3);
        game.CheckScreen("lobby-side-buttons");

        game.Click("Missions");
        game.Seconds(1);
        game.CheckScreen("lobby-missions");
        var rows = Find.Require<MissionsMenu>().MissionList.Rows;
        var row = rows.First(one => one.ButtonImg.Sprite == one.ButtonSprite[1]);
        game.Click(row.UpButton);
        game.Seconds(0.5f);
        game.CheckScreen("lobby-missions-collecting");
        game.Seconds(3);
        game.CheckScreen("lobby-missions-collected");

        // Nothing in the lobby opens the details panel; a screen that does fills it and shows it over the list.
        var info = Find.ByType<UIMissionInfo>(includeInactive: true)!;
        var mission = Find.Require<MissionManager>().MissionList.GetActiveMissions().First();
        info.Configurate(() => info.Owner.SetActive(false), mission).Owner.SetActive(true);
        game.Seconds(0.5f);
        game.CheckScreen("lobby-mission-info");
        game.Click("BACK");
        game.Seconds(0.5f);
        Assert.False(info.Owner.ActiveSelf);
        game.Click("Close");
        game.Seconds(1);

        // The banner's own camera draws only while frames are drawn, as they always are in play.
        game.DrawsEveryFrame = true;
        Find.ByType<SubscribeBanner>(includeInactive: true)!.Show(500, 10);
        game.Seconds(1);
        game.CheckScreen("lobby-vip-banner-scene");
        game.Seconds(3);
        game.CheckScreen("lobby-vip-banner");
        game.Click("Close");
        game.Seconds(1);
        Assert.True(game.CanClick("Missions"));
    }, PlayOptions.InWindow);

    private static PlayerStats Profile => PlayerStats.Instance;
}
