/*
 * Loads whole boards through LeaderboardRecordService, once with a client that answers at once and
 * once with a fixed network delay. The first test compares the delivered rows with the server's
 * own users and scores, and then sends a new score. The second starts two loads back to back and
 * checks that only the newer one reaches its callback.
 */
namespace Torvane.Tests;

/// <summary>The platform's own record service: the player's row, the top, names, and a newer load that wins.</summary>
public sealed class LeaderboardRecordServiceTests
{
    [Fact]
    public void A_load_delivers_the_named_board_with_the_players_row_marked() => Play.Engine(game =>
    {
        PlayerStats.Instance.ChangeNickName("Mira");
        var client = Social.SignInWithoutDelay();
        client.ReportScore(64, "FridayGold", null);
        var service = new LeaderboardRecordService(Runner.Spawn());
        IRecordCollection? delivered = null;
        service.Load(new TestLeague("FridayGold", MinUnconditionalUpgradeRank: 12), QueryTimeScope.Today,
            collection => delivered = collection);

        // No frame has passed since Load, so with this client the collection must arrive within
        // the call itself.
        Assert.NotNull(delivered);
        Assert.IsNotType<UserRecordCollection>(delivered);
        Assert.Equal(("", 12, 215), (delivered.ID, delivered.MinUnconditionalUpgradeRank, delivered.Top!.Count));
        var player = Assert.Single(delivered.Top.OfType<IUserLeaderboardRecord>());
        Assert.Equal(("Mira", 64), (player.Name, player.Score));
        // The server's users are looked up in the order of the board's scores, so equal lists mean
        // that each row carries the name of its own user.
        var names = AndroidLocalSocialService.Server!.LoadUsers(Social.Scores(client, "FridayGold")
            .Select(entry => entry.userID)).Select(user => user.userName);
        Assert.Equal(names, delivered.Top.Select(row => row.Name));

        var sent = false;
        service.Send("FridayGold", 80, success => sent = success);
        Assert.True(sent);
        Assert.Equal(80, Social.Entry(client, "FridayGold", "0").value);
    });

    [Fact]
    public void A_load_that_comes_while_one_waits_for_the_network_breaks_it_and_alone_delivers() => Play.Engine(game =>
    {
        var settings = FirebaseParameters.AndroidSocialSettings;
        (settings.minDelay, settings.maxDelay) = (0.2f, 0.2f);
        SocialService.Instance.Authenticate(null, noCallback: false);
        ActiveSocialClient.Require().ReportScore(64, "FridayGold", null);
        var service = new LeaderboardRecordService(Runner.Spawn());
        var delivered = new List<string>();
        // Both loads are started with no frame between them.
        foreach (var board in (string[])["FridayGold", "FridaySilver"])
        {
            service.Load(new TestLeague(board), QueryTimeScope.Today,
                collection => delivered.Add(board + " " + collection.Top!.Count));
        }

        game.UntilInRealTime(() => delivered.Count > 0, seconds: 10);
        // Three more seconds would let the broken load deliver late, and a second entry in the
        // list would fail the test.
        game.Seconds(3);
        Assert.Equal(["FridaySilver 213"], delivered);
        Assert.Contains("Break request", game.LogLines);
    });
}
