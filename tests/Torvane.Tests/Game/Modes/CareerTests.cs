/*
 * Checks the career by spawning a JobManager, either the authored one or one with a small made-up
 * list, and reading its levels and the static members of JobManager and LevelManager. The saved
 * "Progress" selects the level and the loop, so tests that depend on it set it before the call
 * that reads it. Remote reordering and the distance reward are checked without a manager.
 */
namespace Torvane.Tests;

/// <summary>
/// The career's levels: their mix, their order and numbering, remote swaps, later loops and distances.
/// </summary>
public class CareerTests
{
    [Fact]
    public void The_career_mixes_every_type_and_map_and_each_level_is_playable_as_authored() => Play.Engine(_ =>
    {
        var levels = Spawn(GameLevels.CareerManager()).Levels;

        Assert.Equal(61, levels.Select(level => level.Name).Distinct().Count());
        Assert.Equal(15, levels.Select(level => (level.LevelType, level.Map)).Distinct().Count());
        Assert.Equal(levels.Select(level => level.LevelLength), JobManager.GetLevelLenghts());
        Assert.All(JobManager.GetBonusRewards(), gems => Assert.Equal(FirebaseParameters.BonusLevelReward, gems));
        Assert.All(levels, (level, index) =>
        {
            // Police come at indexes 4, 8 and so on up to 60; index 0 is left out although it also
            // divides by 4.
            Assert.Equal(index > 0 && index % 4 == 0, level.HasPolice);
            Assert.Equal(level.LevelType == LevelType.Time, level.TimeOnStart > 0f);
            Assert.Equal(0f, level.LevelLength % 100f);
            Assert.InRange(level.StartDistance, 0f, 30000f);
            Assert.Equal(0, level.TrafficSettings[0].Start);
            Assert.All(level.TrafficSettings.Append(level.DefaultTrafficSettings),
                traffic => Assert.Equal(level.LevelType == LevelType.Bonus, traffic.IsCoin));
        });
    });

    [Fact]
    public void The_next_level_wraps_round_and_levels_are_numbered_within_their_type() => Play.Engine(_ =>
    {
        Preferences.SetInt("Progress", 12);
        // Set before the career spawns, to show that loading it turns race mode off.
        LevelManager.IsRace = true;
        LevelType?[] types =
            [LevelType.Regular, LevelType.Bonus, null, LevelType.Regular, LevelType.Time, LevelType.Bonus];
        var assets = types.Select(type => type is { } kind ? new ScrptableAccident { LevelType = kind } : null);

        var career = Spawn(new JobManager { NewLevelList = new ScriptableLevelList { Levels = [.. assets] } });

        // The null entry is dropped, leaving five levels, and each type counts from nought:
        // Regular 0, Bonus 0, Regular 1, Time 0, Bonus 1.
        Assert.Equal([0, 0, 1, 0, 1], career.Levels.Select(level => level.ID));
        // Progress 12 over five levels is loop 2 with remainder 2, hence the level at index 2.
        Assert.Equal((5, 2), (JobManager.TotalLevels, JobManager.Loop));
        Assert.Same(career.Levels[2], LevelManager.CurrentJob);
        Assert.False(LevelManager.IsRace);
    });

    [Fact]
    public void A_remote_order_is_applied_as_swaps_and_a_bad_pair_moves_nothing() => Play.Engine(game =>
    {
        game.ExpectError("No pair for index 2");
        game.ExpectError("outside the career");

        Assert.Equal("ABC", Reordered(2, 1, 0));
        // The pairs swap places one after another: 0 with 2 gives CBA, 1 with 0 gives BCA, 2 with
        // 1 gives BAC. In the same way 2, 1, 0 undoes its own first swap and ends as ABC.
        Assert.Equal("BAC", Reordered(2, 0, 1));
        // Index 7 lies outside three levels and index 2 has no pair, so each logs its error and
        // the list stays as it was.
        Assert.Equal("ABC", Reordered(7, 1));

        static string Reordered(params int[] orders) => string.Concat(new LevelOrders
        {
            _levelOrderPairs = [.. orders.Select((order, i) => new LevelOrderPair { RawIndex = i, Order = order })],
        }.Reorder("ABC".Select(name => new ScrptableAccident { Name = $"{name}" })).Select(level => level.Name));
    });

    [Fact]
    public void Later_loops_shift_the_police_rhythm_and_lengthen_the_timer() => Play.Engine(_ =>
    {
        var asset = new ScrptableAccident { LevelType = LevelType.Time, TimeOnStart = 30 };
        Spawn(new JobManager { NewLevelList = new ScriptableLevelList { Levels = [.. Enumerable.Repeat(asset, 42)] } });

        // Loop 1 comes last because the progress it leaves behind, 42, is what the timer checks
        // below run with.
        foreach (var (loop, offset) in new[] { (0, 1), (2, -4), (3, -2), (1, -2) })
        {
            Preferences.SetInt("Progress", loop * 42);
            Assert.Equal(offset, LevelSequenceOffsetCalculator.GetOffset());
        }

        var stretch = 1.5f * FirebaseParameters.BombLevelTimeCoefficient;
        // The time is cut to whole seconds and never falls below the authored 30: a coefficient
        // under two thirds would bring the stretch below 1, and 1 is used instead.
        Assert.Equal((int)(30 * MathF.Max(stretch, 1f)), new Accident(asset).TimeOnStart);
        LevelManager.IsRace = true;
        Assert.Equal(30f, new Accident(asset).TimeOnStart);
    });

    /// <summary>
    /// Gems grow faster than metres: 1000 give 100, but five times as far gives 700. A negative
    /// distance gives nought and takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(250, 0)]
    [InlineData(1000, 100)]
    [InlineData(2150, 200)] // 250 raw: a half goes to the even hundred
    [InlineData(5000, 700)]
    public void A_distance_is_worth_whole_hundreds_of_gems(int metres, int gems) =>
        Assert.Equal(gems, new InGameUnconditionalRewardCalculator(metres).SumReward);

    /// <summary>
    /// The component joins an object already in the scene, and the tests read its levels straight
    /// afterwards without letting a frame pass.
    /// </summary>
    private static JobManager Spawn(JobManager career) => new SceneObject("Career").Spawn().Add(career);
}
