/*
 * Plays the career through the classic map menu and then checks that the player's game holds none
 * of it. The first test walks the levels of the first zone in order, with JobManager's static
 * queries answering for the level made current, and pays out the reward that opens the next. It
 * then builds a second manager to see whether progress outlives the first. The second test
 * searches the live scene tree twice, in the lobby and during a run.
 */
namespace Torvane.Tests;

/// <summary>The classic menus' career of rescue jobs, and that the player's game carries nothing of them.</summary>
public sealed class ClassicContentTests
{
    private static readonly Type[] ClassicComponents =
    [
        typeof(GameMissions), typeof(GameMoney), typeof(GameMoneyRates), typeof(UIProgressBar), typeof(UIDeathMenu),
        typeof(UILevelProgress), typeof(UICarSpecs), typeof(ResultWindow), typeof(ConditionListRenderer),
        typeof(ConditionRenderer), typeof(PatientListRenderer), typeof(PatientRenderer),
    ];

    [Fact]
    public void Each_zone_is_a_path_of_career_levels_whose_first_patient_opens_the_next() => Play.Engine(game =>
    {
        var manager = new SceneObject("MapMenu").Spawn().Add(ClassicJobs.Manager());
        var zones = manager.Zones!;
        Assert.Equal([true, true, false], zones.Select(zone => zone.IsOpen));
        Assert.All(zones, zone => Assert.Equal((0, 1, 6), (zone.OpenedIDs[0], zone.Progress, zone.Levels.Count)));

        var zone = zones[0];
        JobManager.SetupButtons(zone);
        foreach (var (index, level) in zone.Levels.Index())
        {
            // Must come before the queries below: they take no level, so they answer for the one
            // set here.
            manager.SetAccidentAsCurrent(level);
            var patients = JobManager.GetAllConditions();
            Assert.InRange(patients.Count, 1, 3);
            Assert.False(JobManager.IsPatientRescued(patients[^1].Patient));
            Assert.True(JobManager.GetMaxPossibleReward() > patients.Sum(job => job.Rewards.OfType<RewardMoney>()
                .Sum(reward => reward.Amount)));
            // Hands out just the new-job rewards of the first patient; the money rewards stay
            // unpaid.
            RewardProcessor.RewardProcess(patients[0].Rewards.OfType<RewardNewJob>());
            // Progress runs one ahead of the level played and stops at the count: index 0 gives 2,
            // index 4 gives 6, and index 5 gives 6 rather than 7.
            Assert.Equal(index + 2 > zone.Levels.Count ? zone.Levels.Count : index + 2, zone.Progress);
        }

        // The first manager goes before the second is made, so the 6 read below cannot come from a
        // live component.
        manager.Owner.DestroyNow();
        var again = new SceneObject("MapMenu").Spawn().Add(ClassicJobs.Manager());
        Assert.Equal(6, again.Zones![0].Progress);
    });

    [Fact]
    public void The_lobby_and_a_career_run_carry_no_classic_component_and_no_zones() => Play.Game(game =>
    {
        game.OpenMenu();
        AssertNoClassic();
        Find.Require<MainPanel>().StartGame(GameType.Normal);
        game.AwaitRun();
        AssertNoClassic();
        Assert.Empty(JobManager.GetAllConditions());
    });

    private static void AssertNoClassic()
    {
        // Inactive objects count too, and a component that turns up in both queries does no harm,
        // as the checks look at one item at a time.
        var components = SceneTree.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Concat(SceneTree.Roots.SelectMany(root => root.Components)).ToList();
        Assert.DoesNotContain(components, component => ClassicComponents.Any(type => type.IsInstanceOfType(component)));
        Assert.All(components.OfType<JobManager>(), manager => Assert.Null(manager.Zones));
    }
}
