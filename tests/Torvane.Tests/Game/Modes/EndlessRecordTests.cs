/*
 * Follows an endless run's distance from Endless.AddScore into the saved profile and onto the
 * score board, and back again as the leader, player, other and favourite rows shown in the lobby
 * and on the progress bar. Those rows are static on EndlessManager, so a test can set or read them
 * without going through the board. Tests that need a second launch, or spoiled saves, pass one
 * TestHome's options to the game they start. The board's answers come late and are awaited in real
 * time, while the driving itself is stepped through the playtest.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The endless road's records: the best distance, its reports, the group and the favourites.</summary>
public sealed class EndlessRecordTests
{
    private const string Board = "Endless";
    /// <summary>
    /// Stands in a row's name until the real one has come, so finding it in a settled list means
    /// that the list was not chosen again.
    /// </summary>
    private const string Loading = "Loading name...";

    [Fact]
    public void Every_run_is_reported_in_whole_metres_and_only_a_longer_one_becomes_the_record() => Play.Game(game =>
    {
        var profile = PlayerStats.Instance;
        // Before the menu opens there is no board id: the run becomes the profile's record with
        // its car, but is not marked as sent.
        Endless.AddScore(500f, 3);
        Assert.Null(Endless.CurrentLeaderboardID);
        Assert.Equal((500f, 3, false), (profile.EndlessRecord, profile.EndlessRecordCar,
            profile.WasEndlessRecordSendedSuccessful));

        game.OpenMenu();
        var client = ActiveSocialClient.Require();
        // Opening the menu does not by itself put the earlier 500 m on the board.
        Assert.DoesNotContain(Scores(game), entry => entry.userID == client.localUser.id);

        // An equal distance is reported but is no new record: the sent mark turns true while the
        // record keeps car 3, not 7.
        Endless.AddScore(500f, 7);
        Assert.Equal((500f, 3, true), (profile.EndlessRecord, profile.EndlessRecordCar,
            profile.WasEndlessRecordSendedSuccessful));
        Assert.Equal(500, Scores(game).Single(entry => entry.userID == client.localUser.id).value);

        // The profile keeps the fraction and the board gets the metres cut down, not rounded:
        // 1234.9 is stored as it is and reported as 1234.
        Endless.AddScore(1234.9f, 9);
        Assert.Equal((1234.9f, 9), (profile.EndlessRecord, profile.EndlessRecordCar));
        Assert.Equal(1234, Scores(game).Single(entry => entry.userID == client.localUser.id).value);
        Assert.Contains("Endless send: True", game.LogLines);
    });

    [Fact]
    public void The_group_gives_the_leader_the_player_and_the_others_and_the_next_launch_shows_them_at_once()
    {
        using var home = new TestHome();
        var published = Play.AskGame(game =>
        {
            game.OpenMenu();
            var endless = Find.Require<Endless>();
            // A player with no run yet gets no group: the callback has not been called after two
            // frames.
            var calls = 0;
            endless.LoadLeaderboard(_ => calls++);
            game.Frames(2);
            Assert.Equal(0, calls);

            // The name is set before the score is reported, because the player's row is looked for
            // by that name further down.
            PlayerStats.Instance.ChangeNickName("Finn");
            Endless.AddScore(3000f, 2);
            IRecordCollection? group = null;
            endless.LoadLeaderboard(loaded => group = loaded);
            game.UntilInRealTime(() => group is not null, seconds: 30);
            // Splits the group into the three static records that the asserts below read; it needs
            // the loaded group, hence the wait before it.
            endless.SavePlayerAndLead(group);

            var top = group!.Top!;
            Assert.Equal(top[0].Name, EndlessManager.LeaderRecord!.Name);
            Assert.Equal(("Finn", 3000), (EndlessManager.PlayerRecord!.Name, EndlessManager.PlayerRecord.Score));
            // The leader and the player have records of their own and leave the others: a group of
            // 50 rows would give 48. This counts on the player not leading, which 3000 m does not
            // achieve here.
            Assert.Equal(top.Count - 2, EndlessManager.OtherRecord!.Count);
            Assert.DoesNotContain(EndlessManager.OtherRecord, row => row.Name == "Finn");

            // The real names come after the group: then the favourites are chosen again, ten players by name.
            game.UntilInRealTime(() => EndlessManager.FavoritesRecord!.Count == 10, seconds: 30);
            Assert.Equal(10, EndlessManager.FavoritesRecord!.DistinctBy(row => row.Name).Count());
            Assert.DoesNotContain(EndlessManager.FavoritesRecord!, row => row.Name == Loading);

            // The menu keeps the group it has loaded, until the nickname changes.
            IRecordCollection? again = null;
            endless.LoadLeaderboard(loaded => again = loaded);
            // No frame passes between the call and this check, so a kept group has to be handed to
            // the callback within the call itself.
            Assert.Same(group, again);
            PlayerStats.Instance.ChangeNickName("Finn2");
            again = null;
            endless.LoadLeaderboard(loaded => again = loaded);
            // The new name has dropped the kept group, so this time nothing comes back within the
            // call and the group is loaded afresh.
            Assert.Null(again);
            game.UntilInRealTime(() => again is not null, seconds: 30);
            Assert.NotSame(group, again);
            // Writes the preferences out before this game ends, as the next launch reads the same
            // home.
            Preferences.Flush();
            return (EndlessManager.PlayerRecord.Rank, EndlessManager.FavoritesRecord!.Select(row => row.Name).ToList());
        }, home.Options);

        Play.Game(game =>
        {
            game.OpenMenu();
            // Read straight after the menu opens, with no wait for the board, so the rows must
            // come from what the first launch saved.
            var player = EndlessManager.PlayerRecord!;
            Assert.Equal((published.Rank, 3000), (player.Rank, player.Score));
            Assert.Equal(published.Item2, EndlessManager.FavoritesRecord!.Select(row => row.Name));
        }, home.Options);
    }

    [Fact]
    public void Favourites_stay_while_their_players_are_in_the_group_and_the_gaps_fill_without_repeats() =>
        Play.Engine(_ =>
        {
            var filter = new SceneObject("Favourites").With(new FavoriteRecordFilter()).Spawn()
                .Require<FavoriteRecordFilter>();
            // Twenty rows, Rival 0 to Rival 19, leave enough spare players for any gap in the
            // favourites.
            var group = Rows(0, 20);
            var first = filter.Filter(group, 12);
            Assert.Equal(12, first.DistinctBy(row => row.Name).Count());

            // Over the target some go; the rest keep the rows they had when they were chosen.
            var moved = group.ConvertAll(row => new LeaderboardData { Name = row.Name, Rank = 99, Score = 1 });
            // The target drops from 12 to 10, so two favourites have to go.
            var kept = filter.Filter(moved, 10);
            Assert.Equal(10, kept.Count);
            // A row taken from the moved group would carry rank 99 and score 1 and so not be found
            // among the first choice.
            Assert.All(kept, row => Assert.Contains(row, first));

            // A player who left the group leaves the favourites; the gap is filled from those who are not in it.
            var gone = kept[0].Name;
            var without = moved.FindAll(row => row.Name != gone);
            var refilled = filter.Filter(without, 10);
            Assert.DoesNotContain(refilled, row => row.Name == gone);
            // One of the ten has left the group, so nine old rows remain and one new name makes up
            // the number.
            Assert.Equal(9, refilled.Count(row => kept.Contains(row)));
            Assert.Equal(10, refilled.DistinctBy(row => row.Name).Count());

            // A group smaller than the target gives what it has: three rows for a target of ten,
            // with no repeats to pad it.
            Assert.Equal(3, filter.Filter(Rows(0, 3), 10).Count);
            var saved = new LeaderboardsDataCollection();
            // The filter saves its choice as it goes, so the file holds the three names of the
            // last call and none of the earlier ones.
            Assert.True(DataProvider.TryLoad(ref saved));
            Assert.Equal(["Rival 0", "Rival 1", "Rival 2"], saved.Data.Select(row => row.Name).Order());
        });

    /// <summary>
    /// Saved favourites and cached rows are read only as far as the endless group holds, and told: 100,000 of each
    /// once kept the menu from opening for most of a minute.
    /// </summary>
    [Fact]
    public void Saved_favourites_and_cached_rows_are_read_only_as_far_as_a_group_holds()
    {
        // One text of 100,000 rows serves both as the saved favourites and as the cached rows, so
        // both readers meet the same excess.
        var rows = string.Join(",", Enumerable.Range(0, 100_000).Select(row => string.Create(
            CultureInfo.InvariantCulture, $$"""{"Rank":{{row}},"Score":{{row}},"Name":"Rival {{row}}"}""")));
        using var home = new TestHome()
            .Write("saves/LeaderboardsDataCollection_.json", $$"""{"Data":[{{rows}}]}""")
            .WithPreferences((Endless.OtherKey, $$"""{"Data":[{{rows}}]}"""));
        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.Equal(FirebaseParameters.EndlessGroupSize, EndlessManager.OtherRecord!.Count);
            Assert.Equal(10, EndlessManager.FavoritesRecord!.Count);
            // Each favourite dropped on the way to ten logs one line. With 200 read from the file
            // that makes 190 lines; reading further would make more.
            Assert.Equal(FavoriteRecordFilter.MostFavorites - 10,
                game.LogLines.Count(line => line.StartsWith("Removed over count", StringComparison.Ordinal)));
            foreach (var kind in (string[])["favourites", "cached rows"])
                Assert.Contains(game.LogLines, line => line.Contains($"100000 {kind}, of which the first 200 are"));
        }, home.Options);
    }

    [Fact]
    public void A_longer_run_comes_back_to_the_menu_as_the_players_row_and_place_on_the_button() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", 10);
        game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Finn");
        Endless.AddScore(1200f, 2);
        var window = Find.ByType<EndlessWindow>(includeInactive: true)!;
        // Showing the window asks for the group; its place reads "--" until the answer is in.
        Find.Require<EndlessButton>().ShowWindowButton.OnClick!();
        game.UntilInRealTime(() => window.PlayerPlace.Text != "--", seconds: 30);
        // The rank earned by 1200 m is kept as the bound for the better run's rank below.
        var placeBefore = Find.Require<Endless>().Player!.Rank;
        window.RunButton();
        game.AwaitRun();
        game.Click("Start");
        game.Until(() => Game.Game.control_allowed);
        game.Glide(3000, 60, x: 0);
        game.EndRun(GameResult.CarTrashed);
        // The run reports the odometer of its wreck.
        var distance = (int)PlayerStats.Instance.EndlessRecord;
        // The car goes a little further than the 3000 m glided before its wreck is measured, hence
        // the margin of 100 m.
        Assert.InRange(distance, 3000, 3100);
        game.Seconds(3);

        game.Click("MENU");
        game.Until(() => Find.ByType<EndlessButton>() is not null, seconds: 20);
        // The record may still hold the row of 1200 m when the menu returns, so the wait is for
        // the new distance and not just for a row.
        game.UntilInRealTime(() => EndlessManager.PlayerRecord?.Score == distance, seconds: 30);
        var place = EndlessManager.PlayerRecord!.Rank;
        // A longer distance can only hold or improve the place, and a better place is a smaller
        // number.
        Assert.InRange(place, 1, placeBefore);
        Assert.Equal($"Your place: {place}", Find.Require<EndlessButton>().PlayerLabel.Text);
    });

    /// <summary>
    /// JSON has no number for NaN or infinity, so these are stored as quoted text. NaN and a
    /// negative record become 0, and infinity becomes the highest count the profile allows.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 0f)]
    [InlineData("-7.5", 0f)]
    [InlineData("\"Infinity\"", (float)PlayerStats.CountCeiling)]
    public void A_spoiled_record_and_spoiled_rows_are_put_right_and_a_new_run_can_beat_the_record(
        string stored, float corrected)
    {
        using var home = new TestHome();
        home.Write("saves/PlayerStatsData_.json",
                $$"""{"GoldCurrency":10,"PlayerNickName":"Finn","EndlessRecord":{{stored}}}""")
            .WithPreferences(
                (Endless.LeaderKey, """{"Rank":1,"Score":-3,"Name":"Ace"}"""),
                (Endless.PlayerKey, """{"Rank":2,"Score":-9,"Name":"Finn"}"""),
                (Endless.OtherKey, """{"Data":[{"Rank":3,"Score":-40,"Name":"Ray"}]}"""));
        Play.Game(game =>
        {
            game.OpenMenu();
            // Whether the player has an endless run follows from the corrected record: 0 means
            // none, even though the file held something.
            Assert.Equal(corrected != 0f, Endless.IsUserPlayedInEndless);
            Assert.Equal(corrected, PlayerStats.Instance.EndlessRecord);
            // The negative scores of the three cached kinds of row, -3, -9 and -40, are all raised
            // to 0.
            Assert.All([EndlessManager.LeaderRecord!, EndlessManager.PlayerRecord!, .. EndlessManager.OtherRecord!],
                row => Assert.Equal(0, row.Score));
            Assert.Contains(game.LogLines, line => line.Contains(
                "PlayerStatsData_.json holds a value out of its range: EndlessRecord", StringComparison.Ordinal));

            Endless.AddScore(500f, 2);
            // From 0 the run of 500 m becomes the record; at the ceiling it does not. A NaN left
            // in place could never be beaten, since every comparison with it is false.
            Assert.Equal(Math.Max(corrected, 500f), PlayerStats.Instance.EndlessRecord);
        }, home.Options);
    }

    [Fact]
    public void A_record_beaten_in_a_run_is_the_bars_best_after_a_restart() => Play.Game(game =>
    {
        game.OpenMenu();
        // This row of 1000 m is out of date once the run ends. After the restart the bar has to
        // show the longer distance from the profile instead.
        EndlessManager.PlayerRecord = new LeaderboardData { Rank = 7, Score = 1000, Name = "Me" };
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        game.Glide(1500, 60, x: 0);
        game.EndRun(GameResult.CarTrashed);
        var record = (int)PlayerStats.Instance.EndlessRecord;
        Assert.InRange(record, 1500, 1600);
        game.Seconds(3);

        // The finished run's bar is remembered, even if hidden, so that the wait below ends on the
        // new scene's bar and not on this one.
        var last = Find.ByType<EndlessProgressBar>(includeInactive: true);
        game.Click("RESTART");
        game.Until(() => Find.ByType<EndlessProgressBar>() is { } bar && bar != last && bar.Best.Owner.ActiveSelf,
            seconds: 20);
        Assert.Equal($"{record}", Find.Require<EndlessProgressBar>().Score[1].Text);
    });

    /// <summary>
    /// The run is started from the lobby, as a player starts it: the lobby's accepted start outlives its scene, and
    /// the board's answers to requests asked before it are dropped, but not those that the run asks for itself.
    /// </summary>
    [Fact]
    public void A_first_record_whose_group_was_never_loaded_is_on_the_bar_with_the_leader_after_a_restart() =>
        Play.Game(game =>
        {
            Preferences.SetInt("Progress", 10);
            var menu = game.OpenMenu();
            PlayerStats.Instance.ChangeNickName("Finn");
            // Makes sure that no earlier row exists which could fill the bar without the board.
            Assert.Null(EndlessManager.PlayerRecord);
            menu.StartGame(GameType.Endless);
            game.AwaitRun();
            game.Click("Start");
            game.Until(() => Game.Game.control_allowed);
            game.Glide(1500, 60, x: 0);
            game.EndRun(GameResult.CarTrashed);
            var record = (int)PlayerStats.Instance.EndlessRecord;
            game.Seconds(3);

            var last = Find.ByType<EndlessProgressBar>(includeInactive: true);
            game.Click("RESTART");
            game.Until(() => Find.ByType<EndlessProgressBar>() is { } bar && bar != last, seconds: 20);
            var bar = Find.Require<EndlessProgressBar>();
            // Both markers stay hidden until their rows are known, and those come from the board,
            // so this wait is in real time.
            game.UntilInRealTime(() => bar.Best.Owner.ActiveSelf && bar.Leader.Owner.ActiveSelf, seconds: 30);
            Assert.Equal($"{record}", bar.Score[1].Text);
            Assert.Equal($"{EndlessManager.LeaderRecord!.Score}", bar.Score[2].Text);
            Assert.Equal(("Finn", record), (EndlessManager.PlayerRecord!.Name, EndlessManager.PlayerRecord.Score));

            // The leader, far ahead, waits at the bar's right end: his flag stands on its pole, within the bar.
            game.Frames();
            // The leader's score text lies inside his flag, so the text's parent gives the area of
            // the whole flag.
            var flag = bar.Score[2].Owner.Parent!.Require<UiRect>().CanvasArea;
            Assert.Equal(bar.Leader.CanvasArea.Min.X, flag.Min.X, 0.5f);
            Assert.InRange(flag.Max.X, flag.Min.X, bar.ProgressBar.CanvasArea.Max.X + 0.5f);

            // The players' names come after the group: the road's rows and those kept for the lobby then carry them.
            game.UntilInRealTime(() => !Preferences.GetText(Endless.LeaderKey).Contains(Loading), seconds: 30);
            Assert.DoesNotContain(EndlessManager.FavoritesRecord!, row => row.Name == Loading);
            Assert.NotEqual(Loading, EndlessManager.LeaderRecord!.Name);
        });

    [Fact]
    public void A_record_on_the_board_puts_the_place_and_the_leader_on_the_lobby_tile_at_the_next_launch()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            PlayerStats.Instance.ChangeNickName("Finn");
            Endless.AddScore(1200f, 2);
            game.UntilInRealTime(() => PlayerStats.Instance.WasEndlessRecordSendedSuccessful, seconds: 10);
            // The record is on the board but no group has been cached, so the second launch cannot
            // fill the tile from saved rows and has to load them.
            Assert.False(Preferences.Has(Endless.OtherKey));
        }, home.Options);

        Play.Game(game =>
        {
            Preferences.SetInt("Progress", 10);
            game.OpenMenu();
            var tile = Find.Require<EndlessButton>();
            game.UntilInRealTime(() => tile.PlayerLabel.Text != "--", seconds: 30);
            Assert.Equal($"Your place: {EndlessManager.PlayerRecord!.Rank}", tile.PlayerLabel.Text);
            Assert.Equal($"Leader: {EndlessManager.LeaderRecord!.Name}", tile.LeaderLabel.Text);
        }, home.Options);
    }

    // The platform answers a load after its imitated network delay.
    private static IScoreEntry[] Scores(Playtest game)
    {
        // Null means that no answer has come yet, so an empty board still ends the wait.
        IScoreEntry[]? entries = null;
        ActiveSocialClient.Require().LoadScores(Board, loaded => entries = loaded);
        game.UntilInRealTime(() => entries is not null, seconds: 10);
        return entries!;
    }

    /// <summary>
    /// Names differ by index and ranks start at 2 for row 0, so Rows(0, 3) gives Rival 0 to Rival 2
    /// with ranks 2 to 4. The score keeps its default.
    /// </summary>
    private static List<LeaderboardData> Rows(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(n => new LeaderboardData { Name = $"Rival {n}", Rank = n + 2 })];
}
