/*
 * Builds groups of leaderboard rows through the record services against the local social server,
 * and checks both the rows and the text saved in Preferences. SignIn must come first, because it
 * makes HeldNamesClient the active client; a score is then reported and Load waits for the
 * collection. User names stay back until a test calls Release, which lets it look at a group
 * before and after its names arrive.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The saved groups of the tourney and the endless board: built, ranked, named and cleared.</summary>
public sealed class GroupRecordServiceTests
{
    private const string Board = "MondayBronze";
    private const string Nickname = "Finn";

    /// <summary>
    /// The count is rounded up: 200 ranks fit in one cycle, while 201 need a second.
    /// </summary>
    [Theory]
    [InlineData(400, 2)]
    [InlineData(200, 1)]
    [InlineData(201, 2)]
    [InlineData(1, 1)]
    public void A_group_is_loaded_in_cycles_of_200_ranks(int groupSize, int cycles) =>
        Assert.Equal(cycles, SavedGroupService.GetCyclesCount(groupSize));

    /// <summary>
    /// Each cycle widens the window by 100 ranks on both sides. From place 150, cycle 0 gives 50 to
    /// 150; cycle 1 would give -50 to 250, and its low end stops at 1.
    /// </summary>
    [Fact]
    public void The_windows_around_place_150_stop_at_rank_1() =>
        Assert.Equal([(50, 150), (1, 250)], ((int[])[0, 1]).Select(
            cycle => (SavedGroupService.LowRange(150, cycle), SavedGroupService.HeightRange(150, cycle))));

    [Fact]
    public void Without_a_previous_board_a_new_group_holds_the_whole_board_ranked_and_named() => Play.Engine(game =>
    {
        var client = SignIn(out var held);
        client.ReportScore(75, Board, null);
        var service = new GroupRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "");
        var updates = 0;
        service.GroupUpdated += () => updates++;
        var collection = Load(game, service, Board);

        var top = collection.Top!;
        Assert.Equal(213, top.Count);
        Assert.InRange(int.Parse(collection.ID!, CultureInfo.InvariantCulture), 1, 149);
        // The ranks must run from 1 to 213 with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, 213), top.Select(row => row.Rank));
        Assert.Equal(top.Select(row => row.Score).OrderDescending(), top.Select(row => row.Score));
        var player = Assert.Single(top.OfType<IUserLeaderboardRecord>());
        Assert.Equal((Nickname, 75), (player.Name, player.Score));
        // The player's own name is known at once, so the other 212 of the 213 rows still show the
        // placeholder.
        Assert.Equal(212, top.Count(row => row.Name == "Loading name..."));
        Assert.DoesNotContain(AndroidLocalSocialService.Server!.LeaderboardStorage.Leaderboards, b => b.ID == "");

        held.Release();
        game.Frames(2);
        // All the names together raise a single update, not one for each row.
        Assert.Equal(1, updates);
        // The names are asked in the order of GroupIDs and compared row by row, so the IDs must
        // follow the same order as the rows.
        var names = AndroidLocalSocialService.Server.LoadUsers(service.GroupIDs).Select(user => user.userName);
        Assert.Equal(names, top.Select(row => row.Name));
        Assert.StartsWith($"{{\"ID\":\"{collection.ID}\",\"HasName\":true,\"Records\":[{{\"_name\":\"",
            Preferences.GetText(GroupRecordService.GroupKey));
    });

    [Fact]
    public void Names_that_arrive_after_a_resort_go_to_the_members_they_belong_to() => Play.Engine(game =>
    {
        var client = SignIn(out var held);
        client.ReportScore(50, Board, null);
        var service = new GroupRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "");
        _ = Load(game, service, Board);
        // The names of the first load are now answered but held, which leaves room to change the
        // order before they arrive.
        Assert.Equal(1, held.Held);

        // A score of 5000 lifts the player to the first row. Names handed out by their old
        // positions would now land on the wrong members.
        client.ReportScore(5000, Board, null);
        var resorted = Load(game, service, Board).Top!;
        Assert.IsAssignableFrom<IUserLeaderboardRecord>(resorted[0]);
        held.Release();
        game.Frames(2);

        var profiles = AndroidLocalSocialService.Server!.LoadUsers(service.GroupIDs);
        Assert.Equal(profiles.Select(profile => profile.userName), resorted.Select(row => row.Name));
        Assert.Equal(Nickname, resorted[0].Name);
    });

    [Fact]
    public void Members_above_the_score_limit_leave_the_group_but_the_player_stays() => Play.Engine(game =>
    {
        var client = SignIn(out _);
        // The player's 20000 is far above the limit of 90, so the limit alone would remove that
        // row as well.
        FirebaseParameters.TourneyScoreLimit = 90;
        client.ReportScore(20000, Board, null);
        var service = new GroupRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "");
        var top = Load(game, service, Board).Top!;
        // The first row is skipped because it is the player's, the only one allowed above 90.
        Assert.All(top.Skip(1), row => Assert.InRange(row.Score, 49, 90));
        Assert.Equal(20000, Assert.IsAssignableFrom<IUserLeaderboardRecord>(top[0]).Score);
        // The saved text is searched too, for 91, the first score past the limit.
        Assert.DoesNotContain("\"_score\":91,", Preferences.GetText(GroupRecordService.GroupKey));

        service.ClearGroup();
        Assert.False(Preferences.Has(GroupRecordService.GroupKey));
        Assert.IsType<InvalidCollection>(Load(game, service, "MondayGold"));
    });

    [Fact]
    public void The_endless_group_takes_the_top_and_keeps_its_number_when_cleared() => Play.Engine(game =>
    {
        var client = SignIn(out _);
        client.ReportScore(900, "Endless", null);
        var service = new EndlessRecordService(Runner.Spawn(), new LeaderboardRecordService(Runner.Spawn()), "Endless");
        var collection = Load(game, service, "Endless");
        // This group stops at 200 rows, and the player must be among them.
        Assert.Equal(200, collection.Top!.Count);
        Assert.Contains(collection.Top, row => row is IUserLeaderboardRecord);
        Assert.Contains(game.LogLines, line => line == "endless sum " + collection.Top.Sum(row => row.Score));

        service.ClearGroup();
        // Clearing empties the rows but keeps the ID, unlike GroupRecordService, whose clearing
        // removes the whole key.
        Assert.Equal($"{{\"ID\":\"{collection.ID}\",\"HasName\":false,\"Records\":[]}}",
            Preferences.GetText(EndlessRecordService.GroupKey));
    });

    /// <summary>
    /// Sets the nickname before signing in and puts the holding client in place as the active one.
    /// Call it before building a service; the returned client and the out value are the same
    /// object.
    /// </summary>
    private static HeldNamesClient SignIn(out HeldNamesClient held)
    {
        PlayerStats.Instance.ChangeNickName(Nickname);
        held = new HeldNamesClient(Social.SignInWithoutDelay());
        ActiveSocialClient.Client = held;
        return held;
    }

    /// <summary>
    /// Turns the callback of a load into a return value by running the game for up to 5 seconds
    /// until a collection is delivered.
    /// </summary>
    private static IRecordCollection Load(Playtest game, IRecordService service, string board)
    {
        IRecordCollection? delivered = null;
        service.Load(new TestLeague(board), QueryTimeScope.Today, collection => delivered = collection);
        game.Until(() => delivered is not null, seconds: 5);
        return delivered!;
    }
}
