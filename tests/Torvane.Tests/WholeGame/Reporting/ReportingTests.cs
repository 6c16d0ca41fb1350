namespace Torvane.Tests;

/// <summary>What the real game reports, from its launch on.</summary>
public sealed class ReportingTests
{
    [Fact]
    public void The_boot_starts_every_service_and_the_menu_reports_milestones_and_ads() => Play.Game(game =>
    {
        Preferences.SetInt(RaceManager.ProgressKey, 5);
        game.OpenMenu();
        game.Click("Shop");
        game.Click("FreeGems");
        game.Until(() => PlayerStats.Instance.RegularCurrency > 0);

        (string Service, string Name)[] expectedOnce =
        [
            ("ads", "app_open"), ("ads", "ad_view"), ("social", "activate_app"), ("attribution", "start"),
            ("attribution", "ad_revenue"), ("analytics", "reached_Race_5"), ("analytics", "rewarded_impression"),
            ("second_analytics", "video_ads_watch"),
        ];
        Assert.All(expectedOnce, report => Assert.Single(game.Reports(report.Name, report.Service)));
        Assert.Equal("01_entry", game.Reports("technical", "second_analytics")[0]["step_name"]);
    });
}
