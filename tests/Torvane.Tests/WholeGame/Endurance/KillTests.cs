namespace Torvane.Tests;

/// <summary>A game that is killed, however it is caught, keeps what it has paid and starts again.</summary>
public class KillTests
{
    private const int Kills = 6;
    private const int LatestKill = 1500; // milliseconds after a payment
    private const string PaidFile = "paid.txt";

    [Fact]
    public void A_game_killed_around_a_payment_keeps_the_reward_and_starts_again()
    {
        using var home = new TestHome();
        var random = new Random(13);
        for (var kill = 1; kill <= Kills; kill++)
        {
            if (home.Has(PaidFile))
                File.Delete(home.PathOf(PaidFile));
            using (var game = PlayProcess.StartGame(EarnForEver, home))
            {
                game.WaitUntil(() => home.Has(PaidFile), "a first payment", seconds: 120f);
                Thread.Sleep(random.Next(LatestKill));
            }

            var paid = int.Parse(home.Read(PaidFile));
            var (gems, scene) = Play.AskGame(game =>
            {
                game.OpenMenu();
                return (Runs.Gems, SceneLoader.ActiveIndex);
            }, home.Options);

            Assert.True(gems >= paid, $"After kill {kill} the game had {gems} gems of the {paid} it had paid.");
            Assert.Equal(LevelNames.MenuScene, scene);
            Assert.Empty(Directory.GetFiles(home.Root, "*.corrupt", SearchOption.AllDirectories));
        }
    }

    /// <summary>Wins level after level, and notes each balance once the win has been paid.</summary>
    private static void EarnForEver(Playtest game)
    {
        game.OpenMenuAt(level: 2).StartGame(GameType.Normal);
        while (true)
        {
            game.AwaitRun();
            game.EndRun(GameResult.Win);
            game.Home.Write(PaidFile, $"{Runs.Gems}");
            game.Click("NEXT");
        }
    }
}
