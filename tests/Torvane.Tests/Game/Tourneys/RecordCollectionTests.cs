/*
 * Tests how RecordCollectionBuilder turns rows and an optional player into a collection, and what
 * that collection then offers. The builder swaps the player's record in for rows bearing his name,
 * and the built collection derives the score lines, the list of names and the player's rank.
 * SetNames later replaces ids with readable names, and InvalidCollection stands for a load that
 * failed.
 */
namespace Torvane.Tests;

/// <summary>The rows of a loaded result: the player's row marked by name, the lines, and names applied.</summary>
public sealed class RecordCollectionTests
{
    /// <summary>
    /// Two rows share the name "0" on purpose, to show that matching goes by name and not by rank
    /// or score.
    /// </summary>
    private static readonly ILeaderboardRecord[] Rows =
        [new LeaderboardRecord(1, 300, "7"), new LeaderboardRecord(2, 200, "0"), new LeaderboardRecord(3, 100, "0")];

    [Fact]
    public void Every_row_with_the_players_name_becomes_his_and_a_missing_player_marks_nothing()
    {
        var player = new UserLeaderboardRecord(new LeaderboardRecord(2, 200, "0"));
        var marked = RecordCollectionBuilder.Create(5).WithID("12").WithUser(player).WithTop(Rows);
        Assert.True(marked.IsPlayerExist && marked.IsPlayerInTop);
        var collection = marked.Build();
        // Both rows named "0" become the same player object, even the third, whose rank and score
        // differ from his.
        Assert.Equal([false, true, true], collection.Top!.Select(row => ReferenceEquals(row, player)));
        Assert.Equal((5, "12"), (collection.MinUnconditionalUpgradeRank, collection.ID));

        var nobody = RecordCollectionBuilder.Create(5).WithID("").WithUser(null).WithTop(Rows);
        Assert.False(nobody.IsPlayerExist || nobody.IsPlayerInTop);
        Assert.Equal(Rows, nobody.Build().GetAllRecords());

        // The single top row belongs to "7", so the player is not in the top until the user scope
        // brings in the other two rows. The names then list the top first and the scope after it,
        // while rank and score come from the player's own record.
        var below = RecordCollectionBuilder.Create(1).WithID("").WithUser(player).WithTop(Rows.Take(1));
        Assert.False(below.IsPlayerInTop);
        var scoped = below.WithUserScope(Rows.Skip(1)).Build();
        Assert.True(scoped.IsPlayerInTop);
        Assert.Equal(["7", "0", "0"], scoped.AllId!);
        Assert.Equal((2, 200), (scoped.UserRank, scoped.UserScore));
    }

    /// <summary>
    /// The upper line is 80% of the mean and the lower 20%: scores of 100, 200 and 300 average 200
    /// and give 160 and 40. An empty top gives 0 for both instead of failing on the division.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 300 }, 160, 40)]
    [InlineData(new[] { 125 }, 100, 25)]
    [InlineData(new int[0], 0, 0)]
    public void The_lines_are_shares_of_the_tops_mean_score(int[] scores, int up, int down)
    {
        var top = scores.Select((score, place) => (ILeaderboardRecord)new LeaderboardRecord(place + 1, score, "x"));
        var collection = RecordCollectionBuilder.Create(1).WithID("").WithUser(null).WithTop(top).Build();
        Assert.Equal((up, down), (collection.UpScore, collection.DownScore));
    }

    [Fact]
    public void Names_replace_the_user_ids_of_the_rows_they_match_and_a_failed_load_has_nothing()
    {
        var collection = RecordCollectionBuilder.Create(1).WithID("").WithUser(null)
            .WithTop([new LeaderboardRecord(1, 9, "3"), new LeaderboardRecord(2, 8, "4")]).Build();
        var raised = 0;
        collection.NamesSetted += () => raised++;
        // Id "99" matches no row and is ignored, and row "3" keeps its id because no profile names
        // it. The event is raised once for the whole call, not once per row.
        collection.SetNames([new Named("4", "zippy"), new Named("99", "nobody")]);
        Assert.Equal(["3", "zippy"], collection.AllId!);
        Assert.Equal(1, raised);
        Assert.Equal("Rank: 2, Name: zippy, Score: 8", collection.Top![1].ToString());

        var invalid = new InvalidCollection();
        Assert.Equal((0, 0, 0, false), (invalid.UpScore, invalid.DownScore, invalid.MinUnconditionalUpgradeRank,
            invalid.IsPlayerInTop));
        Assert.Null(invalid.Top);
        // A failed load offers zeros and a null Top, but asking it for records throws, so callers
        // must recognise an InvalidCollection before they read rows.
        Assert.Throws<NotImplementedException>(() => invalid.GetAllRecords());
    }

    private sealed record Named(string id, string userName) : IProfile
    {
        public PresenceState state => PresenceState.Online;
    }
}
