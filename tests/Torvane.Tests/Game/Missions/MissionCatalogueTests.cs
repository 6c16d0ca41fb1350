/*
 * Guards the hand-made catalogue against slips: repeated names, shared goal or reward objects,
 * empty texts, zero amounts and wrongly marked adverts. The second test compares the built-in
 * order with the one the list itself produces, and uses reflection to find tracked kinds that the
 * ignore list lacks. Both build the manager through MissionCatalogue, so a change to the catalogue
 * is checked without playing.
 */
namespace Torvane.Tests;

/// <summary>The catalogue of missions: names, goals, rewards and the order they are built in.</summary>
public class MissionCatalogueTests
{
    private const int Second = 1000; // timed goals count milliseconds

    [Fact]
    public void Every_mission_has_its_own_name_goal_and_reward_and_the_adverts_are_marked() => Play.Engine(game =>
    {
        var owner = MissionCatalogue.Manager().Spawn();
        var missions = owner.Require<MissionManager>().MissionList.Missions;
        Assert.InRange(missions.Count, 40, 100);
        Assert.Equal(missions.Count, missions.DistinctBy(mission => mission.Name).Count());
        Assert.Empty(game.Errors);

        var goals = missions.SelectMany(mission => mission.Conditions).ToList();
        var rewards = missions.SelectMany(mission => mission.Rewards).ToList();
        // Goals carry their own progress, so one object used in two missions would advance both.
        Assert.Equal(goals.Count, goals.Distinct().Count());
        Assert.Equal(rewards.Count, rewards.Distinct().Count());
        Assert.DoesNotContain(goals, goal => goal is NitroCollectedComplitionCondition
            or NitroSpendComplitionCondition);
        Assert.All(missions, mission =>
        {
            // The first goal and first reward stand for the mission here, so a mission without
            // either fails with an exception.
            var goal = mission.Conditions[0];
            Assert.True(mission.Description != "" && mission.TextConditions.Length > 0, mission.Name);
            Assert.True(mission.Rewards[0].Amount > 0 && goal.TargetValue > 0, mission.Name);
            // A timed target has to be whole seconds: 9000 passes, while a 9 written in seconds by
            // mistake leaves a remainder and fails.
            Assert.True(goal is not ITimedMission || goal.TargetValue % Second == 0, mission.Name);

            var isAdvert = mission.TextConditions[0].Name.Equals("ads", StringComparison.OrdinalIgnoreCase);
            // Three marks must agree in both directions: the text condition named "ads", the kind
            // of the goal, and "free coins" in the mission's name.
            Assert.Equal(isAdvert, goal is AdsComplitionCondition);
            Assert.Equal(isAdvert, mission.Name.Contains("free coins", StringComparison.OrdinalIgnoreCase));
        });

        var bigReward = owner.Require<MissionBigReward>().RewardsList.RewardInfo;
        Assert.NotEmpty(bigReward);
        Assert.All(bigReward, level => Assert.True(level is { StarsToReward: > 0, GemsReward: > 0 }));
        Assert.NotEqual("", new SpendGemEventComplitionCondition().Desription);
    });

    [Fact]
    public void The_built_in_order_is_the_lists_own_and_every_tracked_kind_has_its_places() => Play.Engine(_ =>
    {
        var list = MissionCatalogue.Manager().Spawn().Require<MissionManager>().MissionList;
        var names = list.Missions.Select(mission => mission.Name).ToList();
        var order = MissionManager.LoadMissionSettings();
        // The texts are compared exactly, so moving a mission in the catalogue without updating
        // the stored order fails here.
        Assert.Equal(list.CreateJsonMissionOrder(prettyPrint: false), RecordJson.Write(order));
        list.Sort(order);
        // Sorting by that order must leave the list as it was built.
        Assert.Equal(names, list.Missions.Select(mission => mission.Name));

        var trackedKinds = typeof(ComplitionCondition).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ITrackedMission))
                && type.IsAssignableTo(typeof(ComplitionCondition)));
        var listed = MissionIgnore.Instance.Entries.Select(entry => entry.condition.GetType()).ToList();
        // The count is fixed, so adding a tracked kind means adding its entry and raising this
        // number.
        Assert.Equal(21, listed.Count);
        // Sorted names are compared with repeats kept, so a missing entry, a surplus one and a
        // kind listed twice all fail.
        Assert.Equal(trackedKinds.Select(kind => kind.Name).Order(), listed.Select(kind => kind.Name).Order());
    });
}
