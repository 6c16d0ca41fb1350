/*
 * Walks a rescue job's closing windows in order, from result to reward to achievements, in the
 * bare engine with only the mission manager and sound cues spawned. Those have to exist before the
 * chain of windows is opened.
 */
using static Torvane.Tests.RescueWindowsTests;

namespace Torvane.Tests;

/// <summary>The windows that close a rescue job, as a player passes them, with a picture of each.</summary>
public sealed class RescuePictures
{
    [Fact]
    public void A_rescued_job_s_three_windows_fit_the_screen() => Play.Engine(game =>
    {
        new SceneObject("Missions").Spawn().WithChildren(MissionCatalogue.Manager(), SoundRack.Cues());
        JobManagerConditions(2)[1].Patient.Damage(90);
        var (windows, _) = OpenChain(level: 2, isFinish: true, isPerfect: false, timeLeft: 35);
        game.Seconds(4);
        game.CheckScreen("rescue-result");
        // Current is read afresh at each step, so the same expression gives the result window here
        // and the reward window further down.
        game.Click(windows.Current!.NextButton);
        game.Seconds(7);
        game.CheckScreen("rescue-reward");
        game.Click("DOUBLE");
        game.Seconds(3);
        game.CheckScreen("rescue-reward-doubled");
        SROptions.Current.FastMission = true;
        game.Click(windows.Current!.NextButton);
        game.Seconds(3);
        game.CheckScreen("rescue-achievements");
        game.Click("Collect");
        game.Seconds(3);
        game.CheckScreen("rescue-achievements-collected");
    }, PlayOptions.InWindow);
}
