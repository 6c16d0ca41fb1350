/*
 * Checks that the pause stops time and that leaving it by any of its three buttons brings time
 * back to normal speed. The state at stake is the global GameTime.Scale, which outlives a scene
 * change, so it is read again after a restart and in the lobby.
 */
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>The pause window, and a run that ends while time slows.</summary>
public class PauseTests
{
    [Fact]
    public void The_pause_freezes_the_run_and_resumes_restarts_or_leaves_it() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.Click("Pause");
        game.Seconds(1);
        // Read once time has stopped; the hold that follows is driving input, which must not move
        // the car.
        var place = Runs.Car.Owner.Position;
        game.Hold();
        game.Seconds(1);
        game.Release();
        Assert.Equal((0, place), (GameTime.Scale, Runs.Car.Owner.Position));

        game.Click("RESUME");
        game.Seconds(1.5f);
        Assert.Equal((1, false), (GameTime.Scale, game.Shows("PAUSE")));

        game.Minimize(TimeSpan.FromMinutes(1));
        game.Click("RESTART");
        game.AwaitRun();
        Assert.Equal(1, GameTime.Scale, 0.01f);

        game.Seconds(1);
        game.Press(Key.Escape);
        game.Seconds(1);
        game.Click("MENU");
        game.Until(() => SceneLoader.ActiveIndex == 1);
        game.Frames(2);
        Assert.Equal(1, GameTime.Scale);
    });

    [Fact]
    public void A_run_that_ends_while_time_is_slowing_gets_a_working_window_and_no_pause_button() => Play.Game(game =>
    {
        game.StartLevel(1);
        game.Click("Pause");
        // Ends the run straight after the pause click, before time has finished slowing, so the
        // two windows compete.
        game.EndRun(GameResult.CarTrashed);
        game.Click(((LoseWindow)Hud.LoseWindow).RestartButton);
        game.AwaitRun();

        game.Click("Pause");
        game.EndRun(GameResult.Win);
        game.Seconds(1);
        Assert.Equal((1, false, false), (GameTime.Scale, Hud.IsPausePanelShown, ShowsPauseButton));
    });
}
