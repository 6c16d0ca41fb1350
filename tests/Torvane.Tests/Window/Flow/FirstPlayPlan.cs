namespace Torvane.Tests;

/// <summary>
/// A new player's first clicks, read from the game's own layout by taking the same steps headless: the real window
/// then aims where the game itself would put each button, whatever the screens' code does with them.
/// </summary>
public sealed record FirstPlayPlan(
    Aim Accept, Aim Garage, Aim Collect, Aim Start, string Boot, string Tutorial, string Lobby)
{
    public static FirstPlayPlan Read() => Play.AskGame(game =>
    {
        game.Frames();
        var boot = SceneLoader.ActiveName;
        var accept = AimAt(game, "Accept");
        game.Click("Accept");
        game.Until(() => SceneLoader.ActiveIndex != 0);
        var tutorial = SceneLoader.ActiveName;

        new TestDriver(game).Drive();
        Assert.True(Game.Game.Victory, "The test driver lost the tutorial.");
        var garage = AimAt(game, "GARAGE");
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
        var lobby = SceneLoader.ActiveName;

        // The first day's bonus opens over the lobby.
        var collect = AimAt(game, "Collect");
        game.Click("Collect");
        game.Until(() => !Find.Require<DailyRewardService>().IsOpen);
        return new FirstPlayPlan(accept, garage, collect, AimAt(game, "START"), boot, tutorial, lobby);
    });

    private static Aim AimAt(Playtest game, string caption)
    {
        var from = GameTime.FrameCount;
        var place = game.PlaceOf(caption, seconds: 30f);
        return new Aim(place, (GameTime.FrameCount - from) / (float)GameTime.FramesPerSecond);
    }
}
