/*
 * Checks mission goals in isolation, with no game running: a goal is created, given a target and a
 * saved value, fed one event, and its new state compared. The kinds differ in whether a value is
 * added, replaces a smaller one or is ignored, so the table has rows on both sides of each limit.
 * The last test asks the filter which goals are shown for a mode.
 */
namespace Torvane.Tests;

/// <summary>Mission conditions: goals moved by events, deadlines, and filters by mode.</summary>
public class ConditionTests
{
    /// <summary>
    /// The numbers are target, value before, event value, value after and progress. Earnings keep
    /// the best run: 80 leaves 120 alone, while 150 replaces it. Distances add up, 70 + 15 = 85,
    /// and report progress once past the target. The nitro distance must exceed its target, so 100
    /// does nothing and 101 counts. An overtaking value of 0 clears an unreached 4 but not a
    /// reached 5. LeftLine takes seconds and counts milliseconds: 500 + 2 * 1000 = 2500.
    /// </summary>
    [Theory]
    [InlineData(typeof(OvertakeComplitionCondition), 5, 4, 0, 0, 0)]
    [InlineData(typeof(OvertakeComplitionCondition), 5, 5, 0, 5, 0)]
    [InlineData(typeof(CollectMoneyComplitionCondition), 200, 120, 80, 120, 0)]
    [InlineData(typeof(CollectMoneyComplitionCondition), 200, 120, 150, 150, 150)]
    [InlineData(typeof(CollectMoneyComplitionCondition), 200, 120, 0, 0, 0)]
    [InlineData(typeof(CollectMoneyComplitionCondition), 200, 250, 0, 250, 0)]
    [InlineData(typeof(NitroCollectedComplitionCondition), 20, 10, 14, 14, 4)]
    [InlineData(typeof(UseNitroFewMetersEventComplitionCondition), 100, 0, 100, 0, 0)]
    [InlineData(typeof(UseNitroFewMetersEventComplitionCondition), 100, 0, 101, 101, 101)]
    [InlineData(typeof(OvertakingDistanceEventComplitionCondition), 100, 70, 15, 85, 0)]
    [InlineData(typeof(OvertakingDistanceEventComplitionCondition), 100, 90, 15, 105, 105)]
    [InlineData(typeof(LeftLineComplitionCondition), 9000, 500, 2, 2500, 0)]
    public void An_event_moves_a_goal_by_its_rule(
        Type kind, int target, int before, int value, int current, int progress)
    {
        var goal = (ComplitionCondition)Activator.CreateInstance(kind)!;
        goal.SetDefaultTargetValue(target);
        goal.Load(before);

        // The event's type is read from the parameter of Handle, so a row needs to name the goal
        // alone. This relies on the goal having one public Handle and on its event taking a single
        // number.
        var handle = kind.GetMethod(nameof(IEventHandler<>.Handle))!;
        handle.Invoke(goal, [Activator.CreateInstance(handle.GetParameters()[0].ParameterType, value)]);

        Assert.Equal((current, progress), (goal.CurrentValue, goal.Progress));
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void The_runs_time_decides_a_deadline(int seconds, bool reached)
    {
        var goal = new RiderOnTimeEventComplitionCondition();
        goal.SetDefaultTargetValue(60);
        // The time comes in through Fail for both outcomes: exactly 60 still meets the deadline of
        // 60, and 61 misses it.
        goal.Fail(new RiderOnTimeEvent(seconds));
        Assert.Equal((reached, !reached), (goal.IsReached, goal.Failed));
    }

    [Fact]
    public void The_filter_goes_by_mode_and_by_the_careers_own_flags()
    {
        var goal = new OvertakeComplitionCondition();
        goal.SetDefaultTargetValue(1);
        var career = new ModeAccess(isNormalMode: true);
        var bonusChase = career with { isBonusLevel = true, isPoliceLevel = true };

        Assert.True(Shows(career, allowed: career));
        Assert.False(Shows(bonusChase, allowed: career));
        Assert.True(Shows(bonusChase, allowed: new(isPoliceLevel: true)));
        // The police flag matters within the career; in race mode a mission that does not list it
        // is still shown.
        Assert.True(Shows(new(isRaceMode: true, isPoliceLevel: true), allowed: new(isRaceMode: true)));
        Assert.False(Shows(new ModeAccess(), allowed: bonusChase));
        goal.Load(1);
        // The access is the same as in the first check, but a value of 1 now meets the target of
        // 1, and reached goals are filtered out.
        Assert.False(Shows(career, allowed: career));

        bool Shows(ModeAccess local, ModeAccess allowed) =>
            new MissionFilter().Filter(goal, new MissionIgnore(new MissionInfo(goal, allowed)), local).Contains(goal);
    }
}
