/*
 * Records the callbacks of Probe components and compares them, in order, with the expected text.
 * The theory brings a component in by one of six ways and reads the notes twice, right after the
 * call and after one frame. The other test lets a whole play end, so its notes go to a file in a
 * home that outlives the play.
 */
namespace Torvane.Tests;

/// <summary>When components are called: as they come in, and on focus, pause and quit.</summary>
public class CallbackTests
{
    [Theory]
    [InlineData("instantiated", "a.created a.enabled", "a.start a.frame")]
    [InlineData("added", "a.created a.enabled", "a.start a.frame")]
    [InlineData("adopted", "a.created a.enabled", "a.start a.frame")]
    [InlineData("activated", "a.created a.enabled", "a.start a.frame")]
    [InlineData("added switched off", "a.created", "")]
    [InlineData("kept outside the scene", "", "")]
    public void A_component_comes_to_life_in_the_call_that_brings_it_in(
        string how, string inTheCall, string inTheNextFrame) =>
        Play.Engine(game =>
        {
            var (spawned, asleep) = (new SceneObject("Spawned").Spawn(), new SceneObject("Asleep").SetActive(false));
            asleep.With(new Probe("a")).Spawn();
            // Drops what the preparation noted, so that only the call under test is heard.
            Probe.Take();

            _ = how switch
            {
                "instantiated" => new Template("Cone", () => new SceneObject("x").With(new Probe("a"))).Instantiate(),
                "added" => spawned.With(new Probe("a")),
                "adopted" => spawned.AddChild(new SceneObject("Child").With(new Probe("a"))),
                "activated" => asleep.SetActive(true),
                "added switched off" => spawned.With(new Probe("a") { Enabled = false }),
                _ => new SceneObject("Outside").With(new Probe("a")),
            };
            Assert.Equal(inTheCall, Probe.Take());
            // Start waits for the next frame, where it comes just before the first frame callback.
            game.Frames();
            Assert.Equal(inTheNextFrame, Probe.Take());
        });

    [Fact]
    public void Focus_pause_and_quit_reach_every_component_and_quitting_destroys_kept_objects_too()
    {
        // Owned by the test and not by the play, so the journal can still be read after quitting.
        using var home = new TestHome();
        Play.Engine(game =>
        {
            new SceneObject("Kept").With(new Probe("kept")).Spawn().KeepAcrossScenes();
            new SceneObject("Plain").With(new Probe("plain")).Spawn();
            // Set after both spawns, so their creation is not in the file.
            Probe.Journal = game.Home.PathOf("heard");
            Preferences.SetInt("laps", 3);

            game.Minimize(TimeSpan.FromHours(1));
            // Read while the play still runs, so the preferences must have been saved by
            // minimizing and not by quitting.
            Assert.Contains("\"laps\": 3", game.Home.Read("preferences.json"));
        }, home.Options);

        string[] moments =
            ["focusedFalse", "pausedTrue", "pausedFalse", "focusedTrue", "quit", "disabled", "destroyed"];
        // Both objects hear one moment before either hears the next, in the order they were
        // spawned: kept.quit, plain.quit, kept.disabled and so on.
        Assert.Equal(
            moments.SelectMany(moment => (string[])[$"kept.{moment}", $"plain.{moment}"]),
            home.Read("heard").Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
