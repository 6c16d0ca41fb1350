namespace Torvane.Tests;

/// <summary>Rivals that follow the player: a season of races from the lobby, driven as a player would.</summary>
public class RaceDifficultyTests
{
    private const int Races = 20;
    private const int Window = 5; // results per weighing, by default

    [Fact]
    public void A_driver_at_the_players_level_wins_some_races_and_loses_some_and_the_rivals_follow_the_results()
    {
        using var home = new TestHome();
        var results = Play.AskGame(game =>
        {
            var won = new List<bool>();
            game.OpenMenuAt(16);
            PlayerStats.Instance.ChangeNickName("Ace");
            PlayerStats.Instance.AddCurrency(Races, Currency.Gold);
            Preferences.SetInt(RaceManager.ProgressKey, 0);
            for (var race = 0; race < Races; race++)
            {
                // The knockout is a choice from the fifth race on; this season is of drag races only.
                Find.Require<MainPanel>().StartGame(GameType.Race);
                game.AwaitRun();
                new TestDriver(game).Drive(seconds: 180);
                won.Add(Game.Game.Victory);
                game.Seconds(3);
                SceneLoader.Load("000");
                game.Until(() => Find.ByType<MainPanel>() is not null, seconds: 10);
                game.Seconds(1);
            }

            Assert.Equal(Races, RaceManager.Progress);
            return (won, Balance: RivalDifficult.CyclesBalance);
        }, home.Options);

        var wins = results.won.Count(won => won);
        Assert.InRange(wins, 1, Races - 1);
        var expected = results.won.Chunk(Window).Sum(window => window.Count(won => won) switch
        {
            >= 4 => 1,
            <= 2 => -1,
            _ => 0,
        });
        Assert.Equal(expected, results.Balance);
        Assert.Contains($"\"CyclesBalance\": {expected}", home.Read("preferences.json"));
    }
}
