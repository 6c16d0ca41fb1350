/*
 * Checks when the lobby asks for a rating, when it offers right-hand driving, and that neither
 * comes back once answered or shown. Remote config values are set before the menu opens, since
 * they decide whether a request is due. Requests are counted from the analytics reports in the
 * game's home, which Asked reads.
 */
namespace Torvane.Tests;

/// <summary>The lobby's rating request, its driving-side popup and its no-ads and VIP buttons.</summary>
public sealed class LobbyOffersTests
{
    /// <summary>
    /// A value of -1 switches a condition off. By level, 3 wins or more are enough; by session, the
    /// numbers must match and the session must hold exactly one win. With both conditions set, as
    /// in the seventh row, nothing is due.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 3, 1, 0, true)]
    [InlineData(3, -1, 4, 1, 0, true)]
    [InlineData(3, -1, 2, 1, 0, false)]
    [InlineData(-1, 2, 5, 2, 1, true)]
    [InlineData(-1, 2, 5, 2, 2, false)]
    [InlineData(-1, 2, 5, 1, 1, false)]
    [InlineData(3, 2, 5, 2, 1, false)]
    [InlineData(-1, -1, 5, 2, 1, false)]
    public void The_rating_is_due_by_won_levels_or_at_the_first_win_of_one_session(
        int level, int session, int won, int sessionNumber, int wonInSession, bool due) => Play.Game(game =>
    {
        Outside.RemoteConfig.SetDefaults(
            new Dictionary<string, object> { ["rate_us_show_level"] = level, ["rate_us_show_session"] = session });
        var analytics = ZorpAnalytics.Instance;
        analytics.UserData.SuccessfulLevels = won;
        analytics.UserData.AmountSession = sessionNumber;
        for (var i = 0; i < wonInSession; i++)
            analytics.LogLevelEvent(i + 1, LevelStatus.Success);
        // Set again after the logged wins, so that the total is the row's number whatever logging
        // did to it.
        analytics.UserData.SuccessfulLevels = won;

        Assert.Equal(due, RateUsPanelWaiter.CanShow());
        Preferences.SetInt(Constants.RateUs, 1);
        Assert.False(RateUsPanelWaiter.CanShow());
    });

    [Fact]
    public void The_lobby_asks_for_a_rating_once_its_windows_are_closed_and_never_again() => Play.Game(game =>
    {
        // A threshold of 0 makes the request due without a win, leaving only the open window to
        // hold it back.
        Outside.RemoteConfig.SetDefaults(new Dictionary<string, object> { ["rate_us_show_level"] = 0 });
        game.OpenMenu();
        game.Click("Settings");
        game.Seconds(8);
        Assert.Empty(Asked(game));

        game.Click("Close");
        game.Seconds(1);
        Assert.Single(Asked(game));

        SceneLoader.Load(MainMenuLoader.MenuSceneIndex);
        game.Seconds(8);
        Assert.Single(Asked(game));
        Assert.Null(Find.ByType<RateUsPanelWaiter>());
    });

    [Fact]
    public void A_garage_waiter_says_nothing_once_a_run_start_was_accepted() => Play.Game(game =>
    {
        Outside.RemoteConfig.SetDefaults(new Dictionary<string, object> { ["rate_us_show_level"] = 0 });
        game.OpenMenu();
        Find.Require<MainPanel>().StartGame(GameType.Normal);
        game.Seconds(6);
        Assert.Empty(Asked(game));
        // The missing key shows that the request was not used up by the start.
        Assert.False(Preferences.Has(Constants.RateUs));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_driving_side_is_offered_once_and_never_to_a_fresh_install(bool olderInstall)
    {
        using var home = new TestHome().WithRemoteValues(("use_rhd", true));
        // One preference stored before the first launch is what makes the home look like an older
        // install.
        if (olderInstall)
            home.WithPreferences(("shadows_enabled", 1));

        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.Equal(olderInstall, game.Shows("TRY RIGHT-HAND"));
            if (!olderInstall)
                return;

            game.CheckScreen("rhd-offer");
            game.Click("TRY RIGHT-HAND");
            game.Seconds(1);
            Assert.False(game.Shows("TRY RIGHT-HAND"));
            Assert.Equal(1, Preferences.GetInt("use_rhd"));
        }, home.Options);

        // The same home is launched again: the older install has had its offer, and the fresh one
        // has by now stored data of its own but must still not get it.
        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.False(game.Shows("TRY RIGHT-HAND"));
        }, home.Options);
    }

    private static List<Report> Asked(Playtest game) => Report.Of(game.Home, "second_analytics", "rate_us");
}
