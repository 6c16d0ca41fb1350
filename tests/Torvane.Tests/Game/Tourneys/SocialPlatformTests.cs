/*
 * Exercises the local social client against its in-process server: sign-in, score reports, queries
 * and user lookups. Scores go in through the client, and the outcome is read back through it or
 * straight from the server's LeaderboardStorage. That store is also kept as JSON text under one
 * preference key, which some tests compare, cut short or fill in advance. The text must be in
 * place before Social.SignInWithoutDelay, because signing in is what brings the stored boards into
 * the server.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The local platform and its server, with the opponents who enter a board when it is first named.</summary>
public sealed class SocialPlatformTests
{
    [Fact]
    public void A_new_board_fills_with_the_opponents_of_its_league_and_keeps_each_users_best() => Play.Engine(game =>
    {
        var client = Social.SignInWithoutDelay();
        var store = AndroidLocalSocialService.Server!.LeaderboardStorage;
        foreach (var (board, opponents) in new[]
                 { ("MondayBronze", 212), ("MondaySilver", 213), ("MondayGold", 214), ("Endless", 210) })
        {
            // Asking for an unknown board is enough to create and fill it. The player has not
            // reported yet, so the counts are opponents alone.
            var entries = Social.Scores(client, board);
            Assert.Equal(opponents, entries.Length);
            Assert.All(entries, entry => Assert.Equal(0, entry.rank));
        }

        Assert.Equal(4, store.Leaderboards.Count);
        Assert.All(Social.Scores(client, "MondayBronze"), entry => Assert.InRange(entry.value, 49, 109));
        // Asking for MondayBronze a second time finds the board made in the loop and adds no fifth
        // one.
        Assert.Equal(4, store.Leaderboards.Count);

        client.ReportScore(120, "MondayBronze", null);
        var first = Social.Entry(client, "MondayBronze", "0");
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        // Neither a lower score nor an equal one replaces the entry, so the date of the first 120
        // must survive the five minutes that have passed.
        foreach (var score in (int[])[90, 120])
            client.ReportScore(score, "MondayBronze", null);
        Assert.Equal((120L, first.date), (Social.Entry(client, "MondayBronze", "0").value, first.date));
        client.ReportScore(121, "MondayBronze", null);
        // Only 121 beats the best and takes a new date, which is cut down to the whole second.
        Assert.Equal(App.UtcNow.AddTicks(-(App.UtcNow.Ticks % TimeSpan.TicksPerSecond)),
            Social.Entry(client, "MondayBronze", "0").date);
        // The 212 opponents and one row for the player: four reports leave a single entry, not
        // four.
        Assert.Equal(213, Social.Scores(client, "MondayBronze").Length);
    });

    [Fact]
    public void Bad_reports_and_unknown_users_fail_and_leave_the_store_alone() => Play.Engine(_ =>
    {
        var client = Social.SignInWithoutDelay();
        var store = Preferences.GetText(LeaderboardStoragePersistencePrefs.LeaderboardStorageKey);
        Assert.Equal("score", Assert.Throws<ArgumentOutOfRangeException>(
            () => client.ReportScore(-1, "MondayGold", null)).ParamName);
        // An empty board name is refused with the exception for null, not with a plain
        // ArgumentException.
        Assert.Equal("leaderboardID", Assert.Throws<ArgumentNullException>(
            () => client.ReportScore(5, "", null)).ParamName);
        // Both refusals come before anything is written, so the saved text is unchanged and no
        // empty board is left in memory either.
        Assert.Equal(store, Preferences.GetText(LeaderboardStoragePersistencePrefs.LeaderboardStorageKey));
        Assert.Empty(AndroidLocalSocialService.Server!.LeaderboardStorage.Leaderboards);

        var error = Assert.Throws<InvalidOperationException>(() => client.LoadUsers(["1", "850"], _ => { }));
        Assert.Equal("user with id 850 is not registered", error.Message);
        Assert.Throws<InvalidOperationException>(() => SocialService.Instance.Authenticate(null, noCallback: false));
    });

    [Fact]
    public void A_query_keeps_all_rows_or_none_by_its_range_and_filters_by_user() => Play.Engine(_ =>
    {
        var client = Social.SignInWithoutDelay();
        client.ReportScore(70, "TuesdaySilver", null);
        // The range never trims: ranks 1 to 10 still give all 214 rows (213 opponents and the
        // player), while the reversed range 4 to 3 gives none. The filter does select: of the
        // three users in the last case only two have a row, and the third is passed over without
        // an error.
        foreach (var (range, filter, rows) in new[]
                 {
                     (new RankRange(1, 10), Array.Empty<string>(), 214), (new RankRange(4, 3), [], 0),
                     (new RankRange(1, 3), ["0"], 1), (new RankRange(1, 100), ["0", "421", "1"], 2),
                 })
        {
            var query = client.CreateLeaderboard();
            (query.id, query.range) = ("TuesdaySilver", range);
            query.SetUserFilter(filter);
            var answered = false;
            client.LoadScores(query, success => answered = success);
            // No frame runs between the call and this check, so the callback must have been called
            // before LoadScores returned.
            Assert.True(answered);
            Assert.Equal(rows, query.scores.Length);
        }
    });

    [Fact]
    public void The_store_comes_back_from_its_preference_to_the_second() => Play.Engine(game =>
    {
        game.ExpectError("The stored leaderboards cannot be read");
        var client = Social.SignInWithoutDelay();
        client.ReportScore(300, "Endless", null);
        var saved = Preferences.GetText(LeaderboardStoragePersistencePrefs.LeaderboardStorageKey);
        // Pins the field names and their order in the saved text, which stores already written by
        // players depend on.
        Assert.StartsWith("{\"_leaderboards\":[{\"_id\":\"Endless\",\"_scores\":[{\"_value\":", saved);

        var again = new LeaderboardStoragePersistencePrefs().Load();
        // Comparing the JSON of both stores covers every saved field without listing them.
        Assert.Equal(RecordJson.Write(AndroidLocalSocialService.Server!.LeaderboardStorage), RecordJson.Write(again));
        var before = Social.Entry(client, "Endless", "0").date;
        Assert.Equal(before, again.GetLeaderboard("Endless").Scores.Single(entry => entry.userID == "0").date);

        // Text that breaks off inside an entry is logged as the error expected above and loads as
        // an empty store; it does not throw.
        Preferences.SetText(LeaderboardStoragePersistencePrefs.LeaderboardStorageKey, "{\"_leaderboards\":[{");
        Assert.Empty(new LeaderboardStoragePersistencePrefs().Load().Leaderboards);
    });

    /// <summary>
    /// A stored board is read as one entry at most for each user of the server: a repeated user keeps his first
    /// entry, one that the server does not know is dropped, and the player is told; the names of the rest load.
    /// </summary>
    [Fact]
    public void A_stored_board_of_100000_rows_keeps_one_entry_for_each_known_user() => Play.Engine(game =>
    {
        const string Day = "03/09/2026 10:00:00";
        var rows = new System.Text.StringBuilder($$"""{"_value":70,"_userID":"0","_date":"{{Day}}"}""");
        for (var row = 0; row < 100_000; row++)
        {
            // Even rows repeat user 211 and odd rows name unknown users from 5001 up. Of the
            // 100,001 rows, 49,999 repeats and 50,000 strangers go, which makes the 99,999 in the
            // log line.
            var user = row % 2 == 0 ? 211 : 5000 + row;
            rows.Append(CultureInfo.InvariantCulture,
                $$""",{"_value":{{row}},"_userID":"{{user}}","_date":"{{Day}}"}""");
        }

        Preferences.SetText(LeaderboardStoragePersistencePrefs.LeaderboardStorageKey,
            $$"""{"_leaderboards":[{"_id":"MondayBronze","_scores":[{{rows}}]}]}""");

        var client = Social.SignInWithoutDelay();
        var board = AndroidLocalSocialService.Server!.LeaderboardStorage.Leaderboards.Single();
        // The first entry wins here, not the best: user 211 keeps the 0 of row 0 although his
        // later rows reach 99,998.
        Assert.Equal([("0", 70L), ("211", 0L)], board.Scores.Select(entry => (entry.userID, entry.value)));
        Assert.Contains(game.LogLines, line => line.Contains("99999 leaderboard entries of unknown or repeated"));
        Assert.True(StorageTrouble.HasUntold);

        Social.Server.MakeProgress();
        IProfile[] names = [];
        client.LoadUsers([.. board.Scores.Select(entry => entry.userID)], loaded => names = loaded);
        // The pass has filled the board of two up to 212 opponents and the player. LoadUsers
        // throws on an unregistered id, so an answer also proves that the server knows them all.
        Assert.Equal(213, names.Length);
    });

    [Fact]
    public void A_board_without_a_league_word_fails_its_pass_and_leaves_the_store() => Play.Engine(_ =>
    {
        var client = Social.SignInWithoutDelay();
        client.ReportScore(10, "Bronze", null);
        var error = Assert.Throws<ArgumentOutOfRangeException>(
            () => client.ReportScore(10, "TestRecentLeaderboard", null));
        Assert.Contains("[Gold, Silver, Bronze]. Id was TestRecentLeaderboard", error.Message);

        var store = AndroidLocalSocialService.Server!.LeaderboardStorage;
        // The failed report must not leave a half-made board behind, as the next pass goes over
        // the stored boards and has to succeed.
        Assert.Equal(["Bronze"], store.Leaderboards.Select(board => board.ID));
        ((ProgressSocialServer)AndroidLocalSocialService.Server).MakeProgress();
        Assert.Equal(213, Social.Scores(client, "Bronze").Length);
    });
}
