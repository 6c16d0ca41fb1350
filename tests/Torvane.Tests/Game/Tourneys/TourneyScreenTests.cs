/*
 * Plays the tourney's menu screens in a running game and reads what their widgets show. Most tests
 * open the menu through OpenTourney or OpenMenuAt, use TourneyDebug or the window's own methods to
 * reach a state, let game time run, and then look at texts, sprites and active flags. Time matters
 * throughout: windows open, close and load over several frames, so a check made without the wait
 * before it would see the earlier state. Loading a scene replaces its objects, so they have to be
 * found again afterwards.
 */
using System.Globalization;
using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>The tourney's screens in the menu: the board's rows, the countdown, the result's sums and bar, the
/// result that wins nothing, and the lobby's buttons that lead into the tourney.</summary>
public sealed class TourneyScreenTests
{
    [Fact]
    public void The_board_marks_each_league_s_lines_and_centres_the_player_whatever_its_length() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        var window = Find.ByType<TourneyWindow>(includeInactive: true)!;
        var board = window.TourneyScoresScroll;
        // Scores fall as ranks rise, from 999 at rank 1, and the player's row alone has the user
        // record type, which is how the board can tell it from the rivals.
        static List<ILeaderboardRecord> Records(int count, int player) =>
        [
            .. Enumerable.Range(1, count).Select(rank => rank == player
                ? (ILeaderboardRecord)new UserLeaderboardRecord(new LeaderboardRecord(rank, 1000 - rank, "me"))
                : new LeaderboardRecord(rank, 1000 - rank, $"rival{rank}")),
        ];
        // The transfer lines are entries of UserRecords themselves, so they are found by name like
        // players, and a missing line gives -1.
        int IndexOf(string name) => board.UserRecords.ToList().FindIndex(record => record.Name == name);

        // The group's redraw can come before the board was ever filled.
        board.Owner.SetActive(true);
        board.OnValueChanged(0.5f);
        board.Click();
        board.Click();

        foreach (var (type, up, down) in (ReadOnlySpan<(LeagueType, int, int)>)
            [(LeagueType.GOLD, -1, 300), (LeagueType.SILVER, 100, 301), (LeagueType.BRONZE, 100, -1)])
        {
            tourney.ShowLeague(type);
            board.Owner.SetActive(true);
            // The league has to be chosen before the rows are filled, since it decides which lines
            // are put in.
            board.FillUserSlots(Records(320, 150));
            Assert.Equal((type, up, down),
                (type, IndexOf(TourneyScoresScroll.TransferUp), IndexOf(TourneyScoresScroll.TransferDown)));
        }

        // The player's row comes third; a tap does nothing, a second one centres again after a scroll.
        var rows = board.SlotsField.Children.Select(row => row.Require<TourneyPlayerSlot>()).ToList();
        Assert.Equal("me", rows[2].PlayerName.Text);
        // Scrolls to the top, away from the player at rank 150. The same row objects are reused,
        // so only their texts change.
        board.DrawSlots(0);
        board.Click();
        Assert.Equal("rival1", rows[0].PlayerName.Text);
        board.Click();
        Assert.Equal("me", rows[2].PlayerName.Text);

        // Boards shorter than six rows, or no longer than the promotion line, still draw.
        game.ExpectError("_userRecords = ");
        // The player is last each time, and 1, 4 and 6 rows all lie short of the bronze promotion
        // line at 100. The number of rows with a name must equal the count, so slots left over
        // have to be blanked and cannot keep names from the longer board.
        foreach (var count in (int[])[1, 4, 6])
        {
            board.FillUserSlots(Records(count, count));
            board.OnValueChanged(0.3f);
            Assert.Equal(count == 1 ? "me" : "rival1", rows[0].PlayerName.Text);
            Assert.Equal(count, rows.Count(row => row.PlayerName.Text != ""));
            Assert.Contains(rows, row => row.PlayerName.Text == "me");
        }
    });

    [Fact]
    public void The_countdown_shows_the_day_s_part_and_stands_at_zero_past_the_end() => Play.Game(game =>
    {
        OpenTourney(game);
        var timer = Find.ByType<TourneyTimeRenderer>(includeInactive: true)!;
        timer.Owner.Parent!.Root.GetAllInChildren<TourneyWindow>(includeInactive: true).Single().Owner.SetActive(true);
        // Whole days are dropped from the text: one day, 3:04:05 shows as 03:04:05.
        timer.TimerUpdate(new TimeSpan(1, 3, 4, 5));
        Assert.Equal("03:04:05", timer.Timer.Text);
        timer.TimerUpdate(TimeSpan.Zero);
        Assert.Equal("00:00:00", timer.Timer.Text);
        // Time runs on after zero, and the text must neither turn negative nor start a new day.
        game.Seconds(2.5f);
        Assert.Equal("00:00:00", timer.Timer.Text);
    });

    /// <summary>
    /// The share is (score - down) / (up - down), held between 0 and 1: 500 of 0 to 1000 gives 0.5,
    /// and -20 against 100 to 1000 would be negative and gives 0. When both limits are 100 the
    /// divisor is zero, so reaching the limit gives a full bar and 99 an empty one.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 0, 0.5f)]
    [InlineData(1500, 1000, 0, 1f)]
    [InlineData(-20, 1000, 100, 0f)]
    [InlineData(100, 100, 100, 1f)]
    [InlineData(99, 100, 100, 0f)]
    public void The_league_bar_fills_by_where_the_points_lie_between_the_group_s_scores(
        int score, int up, int down, float share) =>
        Assert.Equal(share, TourneyResultProgressBar.Progress(score, up, down), 3);

    [Fact]
    public void Gems_and_tickets_add_up_on_their_reward_and_shorten_to_thousands() => Play.Game(game =>
    {
        OpenTourney(game);
        var plane = Find.ByType<TourneyResultBonusPlane>(includeInactive: true)!;
        plane.ResetBonusPanel();
        plane.ShowPanel([new GemBonus { DesignerCount = 30000 }, new GemBonus { DesignerCount = 20000 },
            new TicketBonus { DesignerCount = 999 }]);
        // The two gem bonuses share one item, 30,000 + 20,000 = 50,000. Amounts below a thousand
        // are written out.
        Assert.Equal(("+50K", "+999"), (plane.GemBonus.Text[0].Text, plane.TicketBonus.Text[0].Text));
        // Thousands are cut, not rounded, so 1500 reads the same as 1000.
        Assert.Equal(("+1K", "+1K"), (TourneyResultBonusItem.Amount(1000), TourneyResultBonusItem.Amount(1500)));
    });

    /// <summary>
    /// The window shows the time left and the reward steps from the frame it opens on, each time it opens, and a
    /// window left open across midnight stands at zero rather than counting up.
    /// </summary>
    [Fact]
    public void The_window_opens_with_its_time_and_steps_drawn_and_stands_at_zero_once_the_day_is_over() =>
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            var window = Find.ByType<TourneyWindow>(includeInactive: true)!;
            var timer = window.TourneyTimeRenderer.Timer;
            // Opened twice, because texts left from the first opening could hide a second one that
            // draws nothing.
            foreach (var _ in Enumerable.Range(0, 2))
            {
                tourney.ShowPlayerLeague();
                // A single frame is all the window gets, so a timer or steps filled by a later
                // tick would fail here.
                game.Frames(1);
                var left = App.UtcNow.Date.AddDays(1) - App.UtcNow;
                var shown = TimeSpan.Parse(timer.Text, CultureInfo.InvariantCulture);
                // The text holds whole seconds and time moves while the window opens, so two
                // seconds of difference are allowed either way.
                Assert.InRange((left - shown).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(2));
                Assert.All(window.RewardSteps, step => Assert.NotEqual("", step.PlacesCount.Text));
                game.Seconds(2);
                window.ClosePanel();
                game.Seconds(2);
            }

            tourney.ShowPlayerLeague();
            // The game starts at 23:59, so 70 seconds lead past midnight however long the earlier
            // steps took.
            game.Seconds(70);
            Assert.Equal("00:00:00", timer.Text);
        }, new PlayOptions { Now = new PlayOptions().Now.UtcDateTime.Date.AddHours(23).AddMinutes(59) });

    [Fact]
    public void A_day_that_wins_nothing_ends_with_close_and_is_not_shown_again() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        // Last of a gold group, below the last place that wins anything there.
        tourney.TourneyDebug.LeagueUp();
        // A new player starts in bronze, so two steps up are needed to reach gold.
        tourney.TourneyDebug.LeagueUp();
        tourney.TourneyDebug.AddPlayerScore(1);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        // A day later the board has changed, which makes yesterday's place a result to be shown.
        // The wallet is read before that window opens, so any payment during it would show in the
        // last comparison.
        tourney.TourneyDebug.AddHour(24);
        var wallet = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
        tourney.ShowPlayerLeagueOrReward();
        var result = Find.Require<TourneyResultWindow>();
        game.Until(() => result.IsWaitingForButton, 90);
        // No win is a null here, not an empty list, and the reward slots must still report their
        // countdown as done although they have nothing to count.
        Assert.Null(result.Rewards);
        Assert.True(Find.Require<TourneyResultRewardSlots>().CountingDownProcessDone);
        Assert.Equal("TRY AGAIN!", result.SplashText.Line);
        game.Click("CLOSE");
        game.Seconds(1);
        // Closing clears the pending result. This is what keeps the window shut when the menu is
        // loaded again below.
        Assert.Null(tourney.PendingResult);
        Assert.False(result.Owner.ActiveSelf);
        Assert.Equal(wallet, (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));

        SceneLoader.Load("000");
        game.Seconds(3);
        // The window is looked up anew, since the one in result belonged to the scene that was
        // just replaced.
        Assert.False(Find.ByType<TourneyResultWindow>(includeInactive: true)!.Owner.ActiveSelf);
    });

    [Fact]
    public void After_midnight_the_race_button_shows_the_result_before_any_race() => Play.Game(game =>
    {
        game.OpenMenuAt(21);
        Preferences.SetInt("RaceEnabled", 1);
        var tourney = Find.Require<Tourney>();
        // The points are reported to the social service, so sign-in has to be finished before they
        // are added.
        game.Until(() => SocialService.Instance.IsAuthenticated, 30);
        tourney.TourneyDebug.AddPlayerScore(100);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        tourney.TourneyDebug.AddHour(24);
        var race = Find.Require<RaceButton>();
        // The button's state is worked out in this call and then kept, so it is refreshed by hand
        // before each check.
        race.UpdateButton(null);
        Assert.Equal(GameMode_Button.ButtonState.CanUse, race.CanUse);
        race.Click();
        game.Seconds(1);
        // The click is accepted, but a waiting result goes first: its window opens and no run
        // starts.
        Assert.True(Find.Require<TourneyResultWindow>().Owner.ActiveSelf);
        Assert.False(MainPanel.GameRun);
        race.UpdateButton(null);
        // Nothing here cuts the connection; the button takes the NoInternet state while the result
        // is up, so it cannot be pressed through the window.
        Assert.Equal(GameMode_Button.ButtonState.NoInternet, race.CanUse);
    });

    /// <summary>
    /// A null sprite means that the arrow is hidden. That covers staying, rising from gold and
    /// falling from bronze, as there is no league beyond those two. Otherwise index 3 is the arrow
    /// up and 4 the arrow down.
    /// </summary>
    [Theory]
    [InlineData(RankZone.Stay, LeagueType.SILVER, null)]
    [InlineData(RankZone.Up, LeagueType.GOLD, null)]
    [InlineData(RankZone.Down, LeagueType.BRONZE, null)]
    [InlineData(RankZone.Up, LeagueType.SILVER, 3)]
    [InlineData(RankZone.Down, LeagueType.SILVER, 4)]
    public void The_tourney_button_points_where_the_place_leads_unless_the_league_ends_there(
        RankZone zone, LeagueType league, int? sprite) => Play.Game(game =>
    {
        game.OpenMenuAt(21);
        var button = Find.Require<TourneyButton>();
        button.ProgressArow(42, zone, league);
        Assert.Equal("42", button.PlayerPlaceInTourney.Text);
        Assert.Equal(sprite is not null, button.ProgressArowImage.Owner.ActiveSelf);
        if (sprite is { } index)
            Assert.Same(button.CupSprites[index], button.ProgressArowImage.Sprite);
        // Cups and arrows share the CupSprites array, so reordering it would change both pictures.
        Assert.Same(button.CupSprites[TourneyButton.GetColorIndex(league)], button.CupImage.Sprite);
    });

    [Fact]
    public void A_locked_tourney_button_shows_the_way_to_its_unlock_and_no_loading() => Play.Game(game =>
    {
        game.OpenMenuAt(16);
        game.Seconds(3);
        var button = Find.Require<TourneyButton>();
        Assert.Equal(GameMode_Button.ButtonState.Locked, button.CanUse);
        Assert.False(button.Loading.ActiveSelf);
        // The bar counts one less than the level the menu is opened at: 16 gives 15 of 20, or
        // 0.75. The tests that open at 21 have reached the full 20.
        Assert.Equal(15f / 20f, button.ProgressBar!.ProgressRect.Fill, 3);
    });

    [Fact]
    public void Without_tickets_the_window_s_race_closes_it_and_opens_the_ticket_shop() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        // Gold currency is what pays for a race, shown as tickets. It is emptied before the window
        // opens, because the button's text is checked after that opening.
        PlayerStats.Instance.RemoveCurrency(PlayerStats.Instance.GoldCurrency, Currency.Gold);
        tourney.ShowPlayerLeague();
        game.Seconds(1);
        var window = Find.Require<TourneyWindow>();
        Assert.Equal("NO TICKETS", window.RaceButton.Text.Text);
        game.Click("RACE");
        game.Seconds(0.5f);
        // The window closes with a delay: it is still open half a second after the click and shut
        // by 1.3 seconds, when the shop has taken its place.
        Assert.True(window.IsOpen);
        game.Seconds(0.8f);
        Assert.False(window.IsOpen);
        var shop = Find.Require<MainPanel>().ShopPanel;
        Assert.True(shop.Owner.ActiveSelf);
        Assert.False(MainPanel.GameRun);
    });

    // A league's tab, pressed as the window closes for its race, opens it again. Its opening must not put away the
    // garage, on which the start's fade runs, once the start has been handed to it.
    [Fact]
    public void A_league_shown_again_while_the_window_s_race_starts_leaves_the_start_to_run() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", FirebaseParameters.TourneyUnlockLevel);
        var tourney = OpenTourney(game);
        PlayerStats.Instance.ChangeNickName("Finn");
        tourney.ShowPlayerLeague();
        game.Click("RACE");
        game.Seconds(0.8f); // the start is handed to the garage after a second, and the window takes 0.36 s to open
        tourney.ShowLeague(LeagueType.SILVER);
        game.AwaitRun();
        // Reaching a run is not enough; it has to be the race that was asked for before the silver
        // tab was pressed.
        Assert.Equal(GameType.Race, LevelManager.GameType);
    });

    // A new group is built from the board in rounds of loads, each of which the platform answers after its own
    // delay; here every delay is the platform's longest. Closing the window leaves the build running.
    [Fact]
    public void The_board_of_the_player_s_first_points_shows_within_ten_seconds_though_it_is_opened_again_meanwhile()
    {
        // Equal lower and upper delays take the chance out of the waiting time, so every answer
        // needs 2.3 seconds.
        using var home = new TestHome().WithRemoteValues(
            ("android_social_settings", """{"IsFakeDelayEnabled":true,"minDelay":2.3,"maxDelay":2.3}"""));
        Play.Game(game =>
        {
            OpenTourney(game);
            // The points are added before the menu is loaded again, since it is the newly loaded
            // lobby that reports them.
            Tourney.AddScore(260); // the first race won, which the next lobby reports
            SceneLoader.Load("000");
            game.Seconds(3);
            var tourney = Find.Require<Tourney>();
            var board = Find.ByType<TourneyWindow>(includeInactive: true)!.TourneyScoresScroll;

            tourney.ShowPlayerLeague();
            game.Seconds(4);
            Find.Require<TourneyWindow>().ClosePanel();
            game.Seconds(1);
            tourney.ShowPlayerLeague();
            // Five seconds after the first opening the build is still going on, and the reopened
            // window must show that it is loading.
            Assert.True(board.Loading.ActiveSelf);
            // This completes ten seconds, 4 + 1 + 5, which leaves room for four answers in a row
            // at 2.3 seconds each, 9.2 in all. A build begun afresh at the second opening would
            // have only the last five.
            game.Seconds(5);
            Assert.False(board.Loading.ActiveSelf);
            Assert.Contains(board.UserRecords, row => row is IUserLeaderboardRecord { Score: 260 });
        }, home.Options);
    }

    [Fact]
    public void The_popup_keeps_the_menu_s_buttons_still_while_it_is_up() => Play.Game(game =>
    {
        OpenTourney(game);
        var menu = Find.Require<MainPanel>();
        var popup = Find.ByType<TourneyPopup>(includeInactive: true)!;
        Assert.True(menu.CanUseBattons());
        popup.Open();
        Assert.False(menu.CanUseBattons());
        // Nobody owns the tourney's car yet, so it is the prize shown.
        Assert.True(popup.MonsterIMG.ActiveSelf);
        Assert.False(popup.SkinIMG.ActiveSelf);
        popup.Close();
        // The menu's buttons are checked only after a second, which gives the popup time to finish
        // closing.
        game.Seconds(1);
        Assert.True(menu.CanUseBattons());
    });
}
