namespace Torvane.Tests;

/// <summary>A long session in one launch: what the game holds must not grow with the runs played.</summary>
public class EnduranceTests
{
    private const int Runs = 20;
    private const float DrivingSeconds = 6f;
    private const int SettleFrames = 60;
    private const long SpareBytes = 4 << 20; // room for caches that fill late, such as pooled traffic

    [LinuxFact]
    public void Twenty_runs_with_restarts_and_returns_to_the_menu_leave_memory_pictures_and_subscribers_flat()
    {
        var stock = Play.AskGame(game =>
        {
            game.OpenMenuAt(level: 3);
            var taken = new List<Holdings> { TakeStock(game) };
            game.Click("START");
            for (var run = 1; run <= Runs; run++)
            {
                game.AwaitRun();
                var stop = GameTime.FrameCount + DrivingSeconds * GameTime.FramesPerSecond;
                new TestDriver(game).DriveUntil(() => Game.Game.game_over || GameTime.FrameCount > stop);
                game.Press(Key.Escape);
                var toMenu = run % 2 == 0;
                game.Click(toMenu ? "MENU" : "RESTART");
                if (!toMenu)
                    continue;
                game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
                taken.Add(TakeStock(game));
                game.Click("START");
            }

            return taken;
        }, PlayOptions.InWindow);

        // The first visits fill the caches; after them nothing may climb to a new height.
        var (early, late) = (stock[..3], stock[3..]);
        var peak = new Holdings(early.Max(then => then.Bytes) + SpareBytes, early.Max(then => then.GpuResources),
            early.Max(then => then.AtlasPages), early.Max(then => then.Subscribers));
        Assert.True(late.TrueForAll(now => now.Bytes <= peak.Bytes && now.GpuResources <= peak.GpuResources
            && now.AtlasPages <= peak.AtlasPages && now.Subscribers <= peak.Subscribers),
            $"Past {peak}:\n{string.Join('\n', stock)}");
    }

    private static Holdings TakeStock(Playtest game)
    {
        game.DrawsEveryFrame = true;
        game.Frames(SettleFrames);
        game.DrawsEveryFrame = false;
        return Holdings.Count(game);
    }
}
