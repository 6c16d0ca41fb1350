/*
 * Plays the first run's tutorial from boot to the start of the next level, holding and releasing
 * as each hint asks. The game slows almost to a stop while a hint waits, so the test reads the
 * time scale together with the hint's text to know when to act. At the first hold and the first
 * release it also checks the screen and the place of the hint's plate.
 */
namespace Torvane.Tests;

/// <summary>The first run's tutorial.</summary>
public class TutorialTests
{
    [Fact]
    public void The_first_run_waits_for_a_hold_and_a_release_and_leads_on_to_level_one() => Play.Game(game =>
    {
        game.Boot();
        game.Until(() => game.Shows("HOLD TO CHANGE LINE") && GameTime.Scale < 0.1f, seconds: 60);
        game.CheckScreen("tutorial-hold");
        AssertHintClearOfTheCar("the hold");
        var releases = 0;
        while (!Game.Game.Victory)
        {
            game.Hold();
            // A win during the hold also ends the wait, and that pass still counts as a release.
            game.Until(() => Game.Game.Victory || (game.Shows("RELEASE") && GameTime.Scale < 0.1f), seconds: 90);
            if (releases++ == 0)
            {
                game.CheckScreen("tutorial-release");
                AssertHintClearOfTheCar("the release");
            }
            game.Release();
            // Without this wait the same hint, still on show in slowed time, could end the next
            // hold at once and be counted twice.
            game.Until(() => GameTime.Scale > 0.9f);
            game.Seconds(1);
        }

        Assert.Equal(5, releases); // two overtakes, two dodges, and the finish
        game.Click("NEXT");
        game.AwaitRun();
        Assert.True(Preferences.Has(DrivingTutorial.LineChangeDoneKey));
        Assert.True(game.Shows("LEVEL 1"));
    }, PlayOptions.InWindow);

    // The hint's plate sits wholly below the player's car as the camera sees it.
    private static void AssertHintClearOfTheCar(string moment)
    {
        var plate = Find.Require<DrivingTutorial>().Text.Owner.Parent!;
        var top = ShownGraphic.All().Where(shown => shown.Graphic.Owner == plate).Max(shown => shown.Area.Max.Y);
        var body = Runs.Car.BodyRenderer;
        var world = body.Owner.WorldMatrix;
        var lowest = body.Mesh!.Vertices.ToArray()
            .Min(corner => Camera.Main!.WorldToViewport(Vector3.Transform(corner.Position, world)).Y);
        // The viewport runs from 0 to 1 and the canvas is measured from its middle: 0.3 on a
        // canvas 1000 high gives -200.
        var bottom = (lowest - 0.5f) * Canvas.ScreenSize.Y;
        Assert.True(top < bottom, $"At {moment} the plate's top {top} reaches the car's bottom {bottom}");
    }
}
