/*
 * Plays one saved home through a first visit and three later launches, to check that opponents'
 * scores grow by what their rates, skills and online chances predict. FirstVisit signs in and
 * fills the boards, and each ComeBack reads the scores, triggers one progress pass by loading the
 * menu again, and compares the gains with ExpectedGains. The launches must run in order, since
 * each continues from the state the previous one left in the home.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>From an empty home, the first menu signs in; the opponents then play on while the player is away.</summary>
public sealed class OpponentProgressTests
{
    private const string Nickname = "Robot";
    private const float MeanPoints = 79f; // of a won tourney race
    private static readonly string[] Days =
        ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];
    private static readonly DateTimeOffset Start = new PlayOptions().Now;

    [Fact]
    public void The_first_menu_signs_in_and_a_day_a_week_and_a_month_away_move_the_opponents_as_they_play()
    {
        using var home = new TestHome();
        Play.Game(FirstVisit, home.Options);
        // Days are counted from Start, so the absences between launches are 1, 7 and 30 days.
        foreach (var days in new[] { 1, 8, 38 })
        {
            // Each launch draws its own chances, as a player's launches do.
            var options = home.Options with { Now = Start.AddDays(days), Seed = days };
            // The pass times itself on the game's clock, which the headless host moves a frame at a time: a pass
            // that spread over frames, or waited for one, would show it here.
            var passMilliseconds = Play.AskGame(ComeBack, options);
            Assert.Equal(0, passMilliseconds);
        }
    }

    private static void FirstVisit(Playtest game)
    {
        game.OpenMenu();
        Assert.True(SocialService.Instance.IsAuthenticated);
        Assert.IsType<InternetImitationSocialPlatform>(ActiveSocialClient.Client);
        var server = Social.Server;
        // Id 0 is the player and 1 to 849 are the opponents, which is why the next check for
        // distinct names skips the first user.
        var users = server.LoadUsers(Enumerable.Range(0, 850).Select(id => id.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(850, users.Count);
        Assert.Equal(849, users.Skip(1).Select(user => user.userName).Distinct().Count());

        // Seven days with three leagues each make 21 boards, and loading Endless adds the
        // twenty-second.
        foreach (var board in Days.SelectMany(day => new[] { day + "Gold", day + "Silver", day + "Bronze" }))
            ActiveSocialClient.Require().ReportScore(60, board, null);
        _ = server.LoadScores("Endless");
        var store = server.LeaderboardStorage.Leaderboards;
        Assert.Equal(22, store.Count);
        // The tourney boards hold one row more than their opponents, as in 212 + 1 = 213 for
        // bronze, because the player reported a score there. Endless was only loaded, so it has
        // just its 210 opponents.
        Assert.Equal([213, 214, 215, 210], ((string[])["TuesdayBronze", "TuesdaySilver", "TuesdayGold", "Endless"])
            .Select(id => store.Single(board => board.ID == id).Scores.Count));
        PlayerStats.Instance.ChangeNickName(Nickname);
        Assert.Equal(Nickname, users[0].userName);
    }

    private static double ComeBack(Playtest game)
    {
        game.OpenMenu();
        var server = Social.Server;
        var names = server.LoadUsers(Enumerable.Range(1, 849).Select(id => id.ToString(CultureInfo.InvariantCulture)))
            .Select(user => user.userName).ToArray();
        Assert.Equal(849, names.Distinct().Count());
        Assert.DoesNotContain(names, name => name.Equals(Nickname, StringComparison.OrdinalIgnoreCase));

        int Passes() => game.LogLines.Count(
            line => line.StartsWith("custom service: PROGRESS", StringComparison.Ordinal));
        // No pass may have run yet, or the snapshot below would already contain the gains it is
        // meant to precede.
        Assert.Equal(0, Passes());
        var before = Snapshot(server);
        // Worked out before the pass, because it depends on the dates the entries carry while the
        // games are still owed.
        var expected = ExpectedGains(server);
        Assert.All(expected.Values, gain => Assert.True(gain > 0));
        SceneLoader.Load(MainMenuLoader.MenuSceneIndex);
        game.Until(() => Passes() == 1);
        var after = Snapshot(server);

        foreach (var (board, gain) in expected)
        {
            // Only opponents are summed. The player, id 0, must keep his score exactly, while the
            // opponents' total may stray 3% from the mean.
            var actual = after[board].Where(entry => entry.Key != "0")
                .Sum(entry => entry.Value - before[board][entry.Key]);
            Assert.InRange(actual, gain * 0.97, gain * 1.03);
            Assert.Equal(before[board]["0"], after[board]["0"]);
        }

        Assert.All(after["Endless"], entry => Assert.True(entry.Value >= before["Endless"][entry.Key]));
        var risen = after["Endless"].Count(entry => entry.Value > before["Endless"][entry.Key]);
        // Of the 210 opponents at least one must rise and at least one must not, so a pass that
        // moves nobody or everybody fails.
        Assert.InRange(risen, 1, 209);
        var summary = game.LogLines.Last(line => line.Contains(" entries rose on ", StringComparison.Ordinal));
        // The duration is the last word but one of the summary line, so rewording the end of that
        // log message breaks this parse.
        return double.Parse(summary.Split(' ')[^2], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Copies the scores into plain numbers by board and user id, so a later pass cannot alter an
    /// earlier snapshot. ToDictionary throws on a repeated key, so a user with two entries on one
    /// board would fail here.
    /// </summary>
    private static Dictionary<string, Dictionary<string, long>> Snapshot(ProgressSocialServer server) =>
        server.LeaderboardStorage.Leaderboards.ToDictionary(
            board => board.ID, board => board.Scores.ToDictionary(entry => entry.userID, entry => entry.value));

    // The mean that the games owed give: each is online, won and worth its points with the chances of this hour.
    private static Dictionary<string, double> ExpectedGains(ProgressSocialServer server)
    {
        // For example, an opponent with 8.5 games an hour, skill 1.25 and chance 1 who was away
        // for 60 minutes owes 8 whole games, wins 0.625 of them and gains 8 * 0.625 * 79 = 395
        // points. Skill of 2 or more wins them all. Endless is left out, as its entries do not add
        // up points per game.
        var opponents = FirebaseParameters.AndroidUsers.All.ToDictionary(user => user.id);
        return server.LeaderboardStorage.Leaderboards.Where(board => board.ID != "Endless").ToDictionary(
            board => board.ID,
            board => board.Scores.Where(entry => entry.userID != "0").Sum(entry =>
            {
                var user = opponents[entry.userID];
                var games = MathF.Floor((float)(App.UtcNow - entry.date).TotalMinutes / (60f / user.GamesPerHour));
                return (double)games * user.OnlineChance * Math.Min(1f, user.Skill / 2) * MeanPoints;
            }));
    }
}
