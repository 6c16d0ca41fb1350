/*
 * Checks the opponents that FirebaseParameters.AndroidUsers builds: their ids, rates, skills and
 * modes, and how likely each is to be online at a given hour. Both tests run inside an engine and
 * read the shared list. The second also moves the game's clock forward in steps and reads the
 * chance after each one.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The 849 simulated opponents, built from their groups, and the hours at which they are about.</summary>
public sealed class OpponentListTests
{
    [Fact]
    public void The_groups_give_849_opponents_whose_rates_a_later_json_does_not_change() => Play.Engine(_ =>
    {
        var users = FirebaseParameters.AndroidUsers.All;
        Assert.Equal(Enumerable.Range(1, 849).Select(id => id.ToString(CultureInfo.InvariantCulture)),
            users.Select(user => user.id));
        foreach (var (id, rate, skill, mode) in new[]
                 {
                     ("1", 0.25f, 1.25f, Mode.Endless), ("211", 8.5f, 1.25f, Mode.TourneyBronze),
                     ("241", 11.9f, 0.1f, Mode.TourneyBronze), ("816", 1.68f, 0.9f, Mode.TourneyGold),
                     ("842", 16f, 1.3f, Mode.TourneyBronze), ("849", 21f, 1.33f, Mode.TourneyGold),
                 })
        {
            var user = users.Single(user => user.id == id);
            Assert.Equal((rate, skill, mode), (MathF.Round(user.GamesPerHour, 2), user.Skill, user.Mode));
        }

        // The four counts add up to the whole list: 210 + 212 + 213 + 214 = 849.
        Assert.Equal([210, 212, 213, 214], new[] { Mode.Endless, Mode.TourneyBronze, Mode.TourneySilver,
            Mode.TourneyGold }.Select(mode => users.Count(user => user.Mode == mode)));
        // The first opponent has id 1 and takes the name of the rival at index 1, not 0.
        var rivals = RaceMode_EnemyList.Load().Players;
        Assert.Equal(rivals[1].Name, users[0].userName);

        // Doubling the rate in the JSON changes the field that was read back, yet the first
        // opponent still plays 0.25 games an hour.
        var json = FirebaseParameters.AndroidUsers.ToJson();
        var remote = FirebaseParameters.GetJson<AndroidUserList>(
            json.Replace("\"RacePerHourMultiplayer\": 1", "\"RacePerHourMultiplayer\": 2"));
        Assert.Equal(2f, remote.RacePerHourMultiplayer);
        Assert.Equal(0.25f, remote.All[0].GamesPerHour);
    });

    [Fact]
    public void An_opponent_is_about_by_the_first_zone_that_holds_the_devices_hour() => Play.Engine(game =>
    {
        var opponent = FirebaseParameters.AndroidUsers.All[0];
        var chances = new List<float>();
        // The steps add up, each starting where the last one ended: 02:00 plus 30 minutes, then
        // 40, then 110, then 11 hours.
        foreach (var hours in new[] { 0.5, 40 / 60.0, 110 / 60.0, 11 }) // to 02:30, 03:10, 05:00 and 16:00
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            chances.Add(opponent.OnlineChance);
        }

        Assert.Equal([0.6f, 0.6f, 0.25f, 1f], chances);
        // At 16:00 the chance is 1, so 200 reads in a row must all give Online.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(PresenceState.Online, opponent.state));
    }, new PlayOptions { Now = new DateTimeOffset(2026, 3, 10, 2, 0, 0, TimeSpan.Zero) });
}
