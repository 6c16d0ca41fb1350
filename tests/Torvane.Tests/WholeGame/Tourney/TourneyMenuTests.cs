/*
 * Checks what the menu does for the tourney beside playing it: the repeated check after midnight,
 * the look at the players around the player, and the migration of iOS players. Opening the menu
 * sets these off or makes them reachable, so the platform, the points and the old rows have to be
 * in place before it opens. Much is judged by log lines, counted against a mark taken just before
 * the step under test.
 */
using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>The menu's helpers of the tourney: the check for the end of the day and the move of iOS players.</summary>
public sealed class TourneyMenuTests
{
    [Fact]
    public void After_midnight_the_menu_enters_the_tourney_every_five_seconds_with_one_check_only() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        var check = Find.Require<TourneyInitor>();
        tourney.TourneyDebug.AddPlayerScore(10);
        int Entries() => game.LogLines.Count(line => line == "UpdateTourneyInfo");
        var quiet = Entries();
        // Eleven seconds hold two periods of five, so a check that entered before midnight would
        // be seen.
        game.Seconds(11);
        Assert.Equal(quiet, Entries());

        tourney.TourneyDebug.AddHour(24);
        // Switching the check off and on twice must leave one running; a leftover one would add
        // entries of its own to the count below.
        check.Enabled = false;
        check.Enabled = true;
        check.Enabled = false;
        check.Enabled = true;
        var before = Entries();
        // Two entries fit, at about 5 and 10 seconds, and a third at 15 does not.
        game.Seconds(10.5f);
        Assert.Equal(before + 2, Entries());
    });

    [Fact]
    public void The_group_look_gathers_the_players_around_the_player_and_prints_them_with_names() => Play.Game(game =>
    {
        OpenTourney(game);
        PlayerStats.Instance.ChangeNickName("Finn");
        ActiveSocialClient.Require().ReportScore(40, Tourney.ID, null);
        var look = Find.Require<TourneyGroupTest>();
        look.StartTest(1);
        game.Seconds(1);
        Assert.Empty(look.allID);

        // Lines logged up to here are skipped, so the steps compared below belong to this run
        // alone.
        var before = game.LogLines.Count();
        var run = look.StartRoutine(look.GroupPipeline(1));
        game.Until(() => !run.IsRunning, 60);
        var lines = game.LogLines.Skip(before).ToList();
        string[] steps = ["Start", "User got", "0 ID pack", "1 ID pack", "End operation", "Names got"];
        // Cuts the prefix and the last word from each line, so the steps are compared by name and
        // order without the value that ends the line.
        Assert.Equal(steps, lines.Where(line => line.StartsWith("Group: ", StringComparison.Ordinal))
            .Select(line => line["Group: ".Length..line.LastIndexOf(' ')]));
        Assert.Contains(ActiveSocialClient.localUser.id, look.allID);
        var printed = lines.Where(line => line.StartsWith("rank ", StringComparison.Ordinal)).ToList();
        // An id may be gathered more than once, but its player is printed once.
        Assert.Equal(look.allID.Distinct().Count(), printed.Count);
        Assert.Contains(printed, line => line.EndsWith(" score 40 name Finn", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ios_player_starts_the_tourney_afresh_and_others_keep_their_points(bool onIos) => Play.Game(game =>
    {
        // Set before the menu opens, since the migration acts on the platform it finds then.
        Outside.Platform = onIos ? RuntimePlatform.IPhone : RuntimePlatform.Android;
        PlayerStats.Instance.AddScore(60);
        PlayerStats.Instance.Save();
        OpenTourney(game);
        Assert.Equal(onIos ? 0 : 60, PlayerStats.Instance.TotalScore);
        // The saved profile is checked as well: points wiped in memory only would be back after a
        // restart.
        Assert.Equal(onIos ? 0 : 60, StoredProfile().TotalScore);
        Assert.Equal(onIos ? MigrationStage.WipeTourney | MigrationStage.RecordMigrated : MigrationStage.None,
            IosSocialMigrationController.CurrentMigrationStage);
    });

    [Fact]
    public void An_ios_player_keeps_the_name_and_the_distance_of_his_endless_row_once() => Play.Game(game =>
    {
        Outside.Platform = RuntimePlatform.IPhone;
        static string Row(int rank, int score, string name) =>
            RecordJson.Write(new LeaderboardData { Rank = rank, Score = score, Name = name });
        Preferences.SetText(Endless.LeaderKey, Row(1, 9000, "zoltan"));
        Preferences.SetText(Endless.PlayerKey, Row(5, 2400, "oldrider"));
        Preferences.SetText(Endless.OtherKey, RecordJson.Write(new LeaderboardsDataCollection()));
        // Lower than the 2400 of the old row, so the row's distance must win, while the car stays
        // 3 because the row names none.
        PlayerStats.Instance.EndlessRecord = 2000;
        PlayerStats.Instance.EndlessRecordCar = 3;
        PlayerStats.Instance.Save();
        game.OpenMenu();
        game.Seconds(1);

        Assert.Equal(("oldrider", 2400f, 3), (PlayerStats.Instance.NickName, PlayerStats.Instance.EndlessRecord,
            PlayerStats.Instance.EndlessRecordCar));
        // The stages are flags: 7 is 1 + 2 + 4, the three lowest set together.
        Assert.Equal((MigrationStage)7, IosSocialMigrationController.CurrentMigrationStage);
        // The amount sent is the 2000 of the profile, although the record ends at the row's 2400.
        Assert.Contains("[Migration][Record]: Record sent, amount:2000 carId:3", game.LogLines);
        Assert.Contains("[Migration][Name]: Name Changed, new name oldrider, name in record oldrider", game.LogLines);

        // A second menu of the installation moves nothing again.
        PlayerStats.Instance.ChangeNickName("newrider");
        game.OpenMenu();
        game.Seconds(1);
        Assert.Equal("newrider", PlayerStats.Instance.NickName);
        // The log covers both menus, so a second migration would make two such lines.
        Assert.Single(
            game.LogLines, line => line.StartsWith("[Migration][Name]: Name Changed", StringComparison.Ordinal));
    });
}
