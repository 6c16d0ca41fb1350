/*
 * Checks how DayOfWeekConnectionResolver turns a moment and a league into a board name, an expiry
 * and a reward source, and how TourneyProgress carries the last board through its file. The
 * resolver reads time only through an IDateProvider, so the tests hand it a fixed Clock, wrapped
 * in FakeDateProvider where the time has to be shifted. The record's tests save with one object
 * and load with a new one, so that what they read has come from the file.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>Which board a league plays on by the tourney clock, and the saved record of the last board.</summary>
public sealed class TourneyBoardTests
{
    /// <summary>
    /// A day starts exactly at 00:00:00. One second earlier is still Sunday's board, and at
    /// midnight itself the expiry is already a full 24 hours ahead.
    /// </summary>
    [Theory]
    [InlineData("2026-12-27T23:59:59", LeagueType.GOLD, "SundayGold", "2026-12-28T00:00:00")]
    [InlineData("2026-12-28T00:00:00", LeagueType.GOLD, "MondayGold", "2026-12-29T00:00:00")]
    [InlineData("2026-12-28T00:00:00", LeagueType.SILVER, "MondaySilver", "2026-12-29T00:00:00")]
    [InlineData("2026-12-26T12:00:00", LeagueType.BRONZE, "SaturdayBronze", "2026-12-27T00:00:00")]
    public void A_board_is_named_by_the_weekday_and_ends_at_the_next_midnight(
        string now, LeagueType type, string board, string expiry)
    {
        var resolver = new DayOfWeekConnectionResolver(new AllLeagueConnectionInfo(), new Clock(now));
        Assert.Equal(board, resolver.GetId(Board(type)));
        Assert.Equal(DateTime.Parse(expiry, CultureInfo.InvariantCulture), resolver.GetExpirationDate());
    }

    /// <summary>
    /// At 00:30 an hour ago was 23:30 on Sunday, so rewards still come from Sunday's board; at
    /// 01:00 it was midnight, which belongs to Monday.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28T00:30:00", "SundayBronze")]
    [InlineData("2026-12-28T01:00:00", "MondayBronze")]
    public void The_reward_source_is_the_board_of_an_hour_ago(string now, string board) =>
        Assert.Equal(board, new DayOfWeekConnectionResolver(new AllLeagueConnectionInfo(), new Clock(now))
            .GetRewardSourceId(Board(LeagueType.BRONZE)));

    [Fact]
    public void A_debug_shift_of_a_day_moves_the_board_and_a_table_without_the_weekday_names_none() => Play.Engine(_ =>
    {
        var clock = new FakeDateProvider(new Clock("2026-12-28T10:00:00"));
        var resolver = new DayOfWeekConnectionResolver(new AllLeagueConnectionInfo(), clock);
        clock.AddHours(24);
        Assert.Equal("TuesdayGold", resolver.GetId(Board(LeagueType.GOLD)));

        var table = new AllLeagueConnectionInfo();
        // The clock still stands on Tuesday, so the lookup finds no row and throws instead of
        // falling back to another day.
        table.ConnectionData.RemoveAll(row => row.DayOfWeek == DayOfWeek.Tuesday);
        Assert.Throws<InvalidOperationException>(() => new DayOfWeekConnectionResolver(table, clock)
            .GetId(Board(LeagueType.GOLD)));
        Assert.Throws<InvalidOperationException>(() => new LeagueIDs().GetId((LeagueType)3));
    });

    [Fact]
    public void The_record_remembers_the_board_and_a_new_board_resets_points_but_keeps_the_league() =>
        Play.Engine(_ =>
        {
            var progress = new TourneyProgress();
            // A record that has no board yet does not count as switched, so a first visit is not
            // taken for a change of day.
            Assert.False(progress.IsTourneySwitched("MondayGold"));
            progress.UserTourneyInfo = new UserTourneyInfo(7, RankZone.Up, LeagueType.GOLD, 500);
            // This must come before Add, because it wipes the old points, place and zone. The 40
            // added afterwards is therefore the whole score, and only the gold league is carried
            // over.
            progress.UpdateTourneyID("MondayGold");
            progress.Add(40);
            progress.Save();

            var loaded = new TourneyProgress().Load();
            Assert.Equal("MondayGold", loaded.TourneyID);
            Assert.False(loaded.IsTourneySwitched("MondayGold"));
            Assert.True(loaded.IsTourneySwitched("TuesdayGold"));
            var info = ((TourneyProgress)loaded).UserTourneyInfo;
            Assert.Equal((40, -1, RankZone.Stay, LeagueType.GOLD), (info.Score, info.Rank, info.Zone, info.Type));
            // With no result waiting, the file holds no record of one.
            Assert.Equal(
                "{\"_tourneyID\":\"MondayGold\",\"_rank\":0,\"_userTourneyInfo\":"
                + "{\"_score\":40,\"_rank\":-1,\"_zone\":1,\"_type\":0},\"_tourneyDay\":-1}",
                File.ReadAllText(DataProvider.CratePath(progress)).Trim());
            Assert.Null(((TourneyProgress)loaded).PendingResult);
        });

    [Fact]
    public void Without_a_file_the_record_starts_empty_as_a_bronze_player() => Play.Engine(_ =>
    {
        var progress = (TourneyProgress)new TourneyProgress().Load();
        Assert.Equal("", progress.TourneyID);
        Assert.Equal(LeagueType.BRONZE, progress.UserTourneyInfo.Type);
        // Without Load, or a UserTourneyInfo set by hand as above, there is nothing to add points
        // to.
        Assert.Throws<NullReferenceException>(() => new TourneyProgress().Add(1));
    });

    private static TestLeague Board(LeagueType type) => new("", Type: type);

    private sealed class Clock(string now) : IDateProvider
    {
        /// <summary>
        /// Parsed once when the clock is made, so repeated reads within a test give the same
        /// moment.
        /// </summary>
        public DateTime Date { get; } = DateTime.Parse(now, CultureInfo.InvariantCulture);
    }
}
