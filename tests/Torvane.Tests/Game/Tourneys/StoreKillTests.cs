namespace Torvane.Tests;

/// <summary>A game killed in the middle of the opponents' passes and the store's saves keeps every board.</summary>
public sealed class StoreKillTests
{
    private const int Kills = 4;
    private const int LatestKill = 800; // milliseconds after the first saved pass
    private const string SavedFile = "saved.txt";
    private static readonly string[] Boards = ["MondayGold", "MondaySilver", "MondayBronze", "Endless"];

    [Fact]
    public void A_game_killed_during_passes_and_saves_comes_back_with_every_board_whole()
    {
        using var home = new TestHome();
        var random = new Random(7);
        for (var kill = 1; kill <= Kills; kill++)
        {
            if (home.Has(SavedFile))
                File.Delete(home.PathOf(SavedFile));
            using (var game = PlayProcess.StartEngine(PlayOnForEver, home))
            {
                game.WaitUntil(() => home.Has(SavedFile), "a first saved pass", seconds: 60f);
                Thread.Sleep(random.Next(LatestKill));
            }

            var counts = Play.AskEngine(_ =>
            {
                Social.SignInWithoutDelay();
                return Social.Server.LeaderboardStorage.Leaderboards.Select(board => board.Scores.Count).ToArray();
            }, home.Options);
            Assert.Equal([215, 214, 213, 211], counts);
        }
    }

    /// <summary>Lets an hour pass again and again, with a pass and a save to disk each time.</summary>
    private static void PlayOnForEver(Playtest game)
    {
        var client = Social.SignInWithoutDelay();
        foreach (var board in Boards)
            client.ReportScore(10, board, null);
        while (true)
        {
            game.Clock.Advance(TimeSpan.FromHours(1));
            Social.Server.MakeProgress();
            Preferences.Flush();
            game.Home.Write(SavedFile, "");
        }
    }
}
