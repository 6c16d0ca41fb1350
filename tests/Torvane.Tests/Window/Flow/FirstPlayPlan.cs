namespace Torvane.Tests;

/// <summary>
/// A new player's first clicks, read from the game's own layout by taking the same steps headless: the real window
/// then aims where the game itself would put each button, whatever the screens' code does with them.
/// </summary>
/// <param name="Walk">The lobby's way into the garage, which the walk after the tutorial points at.</param>
/// <param name="Back">The middle of the garage's way back to the lobby, where a player aims.</param>
public sealed record FirstPlayPlan(
    Aim Accept, Aim Garage, Aim Collect, Aim Start, Aim Walk, Aim Back, string Boot, string Tutorial, string Lobby)
{
    private const float Resting = 2f; // canvas units a control may still move in a frame

    /// <param name="debug">Whether the game runs with the debug switch, which adds hidden spots to the screens.</param>
    public static FirstPlayPlan Read(bool debug = false) => Play.AskGame(game =>
    {
        game.Frames();
        var boot = SceneLoader.ActiveName;
        var accept = Aim.At(game, "Accept");
        game.Click("Accept");
        game.Until(() => SceneLoader.ActiveIndex != 0);
        var tutorial = SceneLoader.ActiveName;

        new TestDriver(game).Drive();
        Assert.True(Game.Game.Victory, "The test driver lost the tutorial.");
        var garage = Aim.At(game, "GARAGE");
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
        var lobby = SceneLoader.ActiveName;

        // The first day's bonus opens over the lobby.
        var collect = Aim.At(game, "Collect");
        game.Click("Collect");
        game.Until(() => !Find.Require<DailyRewardService>().IsOpen);
        var start = Aim.At(game, "START");

        var walk = Aim.At(game, "GARAGE");
        game.Click("GARAGE");
        var views = Find.Require<GarageTypeSwitcher>();
        game.Until(() => views.ShowsGarage);
        var back = MiddleOf(game, views.LobbyButton);
        return new FirstPlayPlan(accept, garage, collect, start, walk, back, boot, tutorial, lobby);
    }, new PlayOptions { Debug = debug });

    // Where a player aims, once the control has come to rest, whatever lies over it there.
    private static Aim MiddleOf(Playtest game, Component control)
    {
        var from = GameTime.FrameCount;
        Vector2 place, before;
        do
        {
            before = Playtest.PointerPositionOf(control);
            game.Frames();
            place = Playtest.PointerPositionOf(control);
        }
        while (Vector2.Distance(place, before) > Resting);

        return new Aim(place, (GameTime.FrameCount - from) / (float)GameTime.FramesPerSecond);
    }
}
