/*
 * Checks the two progress policies directly, with a made-up opponent and hand-dated entries in
 * place of a server. Tourney entries gain points for each full interval owed, while endless
 * entries wait for an interval and then report a run. The random parts are tested through bounds
 * for single results and through averages over many draws.
 */
namespace Torvane.Tests;

/// <summary>How far an opponent's entry moves for the games he owes since it last rose.</summary>
/// <remarks>Each runs in a game of its own, whose random source no other test draws from meanwhile.</remarks>
public sealed class ProgressPolicyTests
{
    private static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// At 8.5 games an hour an interval lasts about 7.06 minutes, so 60 minutes hold 8 full ones
    /// and 7 minutes none. An entry dated 30 minutes ahead owes nothing either.
    /// </summary>
    [Theory]
    [InlineData(60, 8)]
    [InlineData(7, 0)]
    [InlineData(-30, 0)]
    public void A_tourney_opponent_plays_every_full_interval_since_his_entry_rose(int minutesAgo, int games) =>
        Play.Engine(_ =>
        {
            var champion = new Opponent(GamesPerHour: 8.5f, Skill: 2f, OnlineChance: 1f);
            var entry = new ServerScore("7", 100, Now.AddMinutes(-minutesAgo));
            var played = new TourneyLeaderboardProgressPolicy().TryUpdateProgress(champion, entry, Now, out var score);
            Assert.Equal(games > 0, played);
            // Skill 2 and chance 1 make each game a win worth 49 to 109 points, so 8 games add 392
            // to 872. With no games the score must stay exactly 100.
            Assert.InRange(score - 100, games * 49, games * 109);
        });

    [Theory]
    [InlineData(1f, 0.1f)]
    [InlineData(0.6f, 1.33f)]
    [InlineData(0.25f, 0.9f)]
    public void Games_counted_whole_win_as_often_and_as_much_as_games_played_one_by_one(float online, float skill) =>
        Play.Engine(_ =>
        {
            var policy = new TourneyLeaderboardProgressPolicy();
            double PointsPerGame(int games)
            {
                var opponent = new Opponent(GamesPerHour: games, Skill: skill, OnlineChance: online);
                // An entry one hour old makes the games owed equal the hourly rate, and starting
                // at 0 makes the score the gain itself.
                var entry = new ServerScore("7", 0, Now.AddHours(-1));
                var total = 0L;
                for (var draw = 0; draw < 400; draw++)
                {
                    policy.TryUpdateProgress(opponent, entry, Now, out var score);
                    total += score;
                }

                return total / 400.0 / games;
            }

            // For chance 0.6 and skill 1.33 this is 0.6 * 0.665 * 79, about 31.5 points a game.
            // The tolerance narrows from 10% to 2% because the mean over 6000 games varies less
            // than over 40.
            var expected = online * Math.Min(1f, skill / 2) * 79;
            Assert.InRange(PointsPerGame(40), expected * 0.9, expected * 1.1);
            Assert.InRange(PointsPerGame(6000), expected * 0.98, expected * 1.02);
        });

    [Fact]
    public void An_endless_opponent_starts_from_a_fifth_of_a_run_and_then_reports_his_last_run() => Play.Engine(_ =>
    {
        var policy = new EndlessLeaderboardProgressPolicy();
        var opponent = new Opponent(GamesPerHour: 0.25f, Skill: 1.25f, OnlineChance: 1f);
        var firsts = Enumerable.Range(0, 500).Select(_ => policy.GetNewProgress(opponent)).ToArray();
        Assert.All(firsts, first => Assert.True(first >= 100));
        Assert.InRange(firsts.Average(), 2500, 4200);

        // At 0.25 games an hour an interval is 4 hours, so 3 hours change nothing and 5 hours
        // bring one run.
        var entry = new ServerScore("3", 100, Now.AddHours(-3));
        Assert.False(policy.TryUpdateProgress(opponent, entry, Now, out var unchanged));
        Assert.Equal(100, unchanged);
        entry.date = Now.AddHours(-5);
        Assert.True(policy.TryUpdateProgress(opponent, entry, Now, out var run));
        Assert.True(run >= 100);
    });

    private sealed record Opponent(float GamesPerHour, float Skill, float OnlineChance) : IUser
    {
        public Mode Mode => Mode.TourneyGold;

        public string userName => "test";

        public string id => "7";

        /// <summary>
        /// Drawn anew on each read, so two reads may differ unless the chance is 0 or 1.
        /// </summary>
        public PresenceState state => Rng.Value < OnlineChance ? PresenceState.Online : PresenceState.Offline;
    }
}
