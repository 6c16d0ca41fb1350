/*
 * Calls ClassicRun.ChooseLevel with the state that a menu would leave in LevelManager: a current
 * job, a game type and the endless flag. The method keeps the job only if it belongs to the rescue
 * jobs, lies on the scene's map and endurance was not asked for. Otherwise it takes the level from
 * the function it is given.
 */
namespace Torvane.Tests;

/// <summary>Which run a classic level scene sets up: the current rescue job, or the map's endurance run.</summary>
public sealed class ClassicRunSetupTests
{
    [Theory]
    [InlineData(GameType.ShortRuns, Map.MonumentValley, true)]
    [InlineData(GameType.ShortRuns, Map.MeridianAvenue, false)] // the job is on another map's road
    [InlineData(GameType.Endurance, Map.MonumentValley, false)] // the endurance list asked for this scene
    [InlineData(GameType.Normal, Map.MonumentValley, true)] // the lobby's last run left its type
    public void A_scene_drives_the_rescue_job_only_when_it_was_asked_for_on_its_map(
        GameType asked, Map scene, bool isShortRun) => Play.Engine(game =>
    {
        var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
        var job = jobs.Zones![0].Levels[0];
        LevelManager.SetAccidentAsCurrentStatic(job);
        LevelManager.SetCurrentGameType(asked);
        // Set to true so that the check at the end shows both outcomes clearing it.
        LevelManager.IsEndless = true;
        var patient = JobManager.GetAllConditions()[0].Patient;
        // Damage left from an earlier try: choosing the rescue job must restore the patient, while
        // an endurance run leaves the damage alone.
        patient.Damage(40);
        var endurance = ClassicEndurance.Level(scene);

        ClassicRun.ChooseLevel(scene, () => endurance);

        Assert.Equal(isShortRun ? GameType.ShortRuns : GameType.Endurance, LevelManager.GameType);
        Assert.Same(isShortRun ? job : endurance, LevelManager.CurrentJob);
        Assert.Equal(isShortRun, patient.IsNotDamaged);
        Assert.False(LevelManager.IsEndless);
    });

    [Fact]
    public void A_career_level_that_is_no_rescue_job_gives_way_to_an_endurance_run_without_finish_timer_or_police() =>
        Play.Engine(game =>
    {
        new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn();
        // The scene gets this level's own map below and the type is ShortRuns, so the only ground
        // left for refusing it is that it is not among the rescue jobs.
        var career = new Accident(GameLevels.Career.Levels.OfType<ScrptableAccident>().First());
        LevelManager.SetAccidentAsCurrentStatic(career);
        LevelManager.SetCurrentGameType(GameType.ShortRuns);
        ClassicRun.ChooseLevel(career.Map, () => ClassicEndurance.Level(career.Map));

        Assert.Equal(GameType.Endurance, LevelManager.GameType);
        Assert.True(LevelManager.Level.LevelLength >= 1e6f, "An endurance run has a finish.");
        Assert.Equal((0f, 0f, 0), (LevelManager.Level.StartDistance, LevelManager.Level.TimeOnStart,
            LevelManager.Level.PoliceCount));
    });
}
