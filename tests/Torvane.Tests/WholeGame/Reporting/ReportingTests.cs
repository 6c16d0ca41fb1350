/*
 * Plays the game through its menu and through one lost level, then reads back what it reported, by
 * event name and service. Both tests drive a Playtest, wait until the play has had its effect, and
 * only then compare, since the reports follow from the play. One moment can go to several services
 * under different names, so a lookup mostly gives the name and the service together.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>What the real game reports, from its launch on.</summary>
public sealed class ReportingTests
{
    [Fact]
    public void The_boot_starts_every_service_and_the_menu_reports_milestones_and_ads() => Play.Game(game =>
    {
        // Five races would bring the knockout's banner up over the lobby, which has been seen here.
        Preferences.SetInt(RaceManager.ProgressKey, 5);
        Preferences.SetText("BannersStartupInfo", """{"KnocoutBanerShowed":true}""");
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
        // Single fails on a missing report and on a doubled one, so a service that starts twice is
        // caught as well.
        Assert.All(expectedOnce, report => Assert.Single(game.Reports(report.Name, report.Service)));
        Assert.Equal("01_entry", game.Reports("technical", "second_analytics")[0]["step_name"]);
    });

    [Fact]
    public void A_lost_level_is_reported_plainly_and_then_with_the_cars_around_it() => Play.Game(game =>
    {
        game.StartLevel(3);
        game.Hold();
        game.Seconds(4);
        Runs.Car.Health.ApplyDamage(Runs.Car.Health.Max);
        game.Until(() => game.Reports("level_finish", "second_analytics").Count > 0);

        var events = game.Reports("level_event");
        // The level gives one event with status 2 and then two with status 0; the last of these
        // carries the car's name and its neighbour.
        Assert.Equal(["3 2", "3 0", "3 0"], events.Select(report => $"{report["level"]} {report["status"]}"));
        Assert.Equal(GarageMenu.SelectedCar!.Name, events[2]["car_name"]);
        Assert.Matches("""^\{".+_0":\{"x":.+,"y":.+\}\}$""", events[2]["closest_car"]);
        var finish = Assert.Single(game.Reports("level_finish", "second_analytics"));
        Assert.Equal(("car_trashed", "normal", "0"), (finish["result"], finish["game_mode"], finish["continue"]));
        // Both ends are allowed: a progress of 0 fails, and so does 51.
        Assert.InRange(int.Parse(finish["progress"], CultureInfo.InvariantCulture), 1, 50);
        Assert.Equal("3", Assert.Single(game.Reports("level_complete", "ads"))["level_number"]);
        Assert.Equal(2, game.CountLines("[TARN]: Exception while hydrating segments: "));
    });
}
