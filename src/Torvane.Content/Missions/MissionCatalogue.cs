/*
 * Turns a table of rows into the missions of the main menu and sets up the object that runs them.
 * Each row names a factory for its condition rather than holding one, and List calls the factories
 * and passes the results through Build, in table order. Both the manager and the default remote
 * order start from List, so they agree on names, order and rewards. To add a mission, add a row
 * with a name not yet used; its place in the table is its place in the list.
 */
using System;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Goals;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Content.Missions;

/// <summary>The menu missions in the order in which they open, and the big reward above them.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// This goes to the manager as OngoingMission. Counted from the top of the table, three
    /// missions are Passing through, First flags and In one breath, so the first rows should suit a
    /// new player.
    /// </summary>
    private const int OpenAtOnce = 3;
    /// <summary>
    /// Multiply a target by this only if its condition is an ITimedMission, since Build divides by
    /// it again for just those. A target of 60 * Second is stored as 60000 and shown as 60. The
    /// rows that ask for a win within 45 or 32 s give plain seconds.
    /// </summary>
    private const int Second = 1000; // the timed goals count milliseconds
    /// <summary>
    /// It has no placeholder, so string.Format returns it unchanged and the target of 1 is not
    /// shown. Five rows share this text and differ in name, place and gems, so their numbered names
    /// are what keeps their saved progress apart.
    /// </summary>
    private const string Advert = "Watch a video for free gems";
    /// <summary>
    /// All advert missions use this one key for their condition text, where other missions use
    /// their own name.
    /// </summary>
    private const string AdvertGoal = "ads";

    /// <summary>The object that owns the missions in the main menu.</summary>
    public static SceneObject Manager() => new SceneObject("MissionManager").With(
        new MissionManager { OngoingMission = OpenAtOnce, MissionList = List() },
        new MissionBigReward { RewardsList = new([new(3, 500), new(5, 1000), new(7, 1750), new(10, 3000)]) });

    /// <summary>The default of the remote order, which overwrites places and rewards.</summary>
    public static string DefaultOrder() => List().CreateJsonMissionOrder(prettyPrint: false);

    // Each row: the name, which keys the saved progress (never change one that has shipped), what the mission
    // counts, how its goal reads, the target and the gems it pays.
    private static readonly (string Name, Func<ComplitionCondition> Counts, string Goal, int Target, int Gems)[] Rows =
    [
        ("Passing through", New<OvertakeComplitionCondition>, "Overtake {0} cars", 40, 150),
        ("First flags", New<WinComplitionCondition>, "Complete {0} levels", 3, 200),
        ("In one breath", New<CrazyOvertakeComplitionCondition>, "Overtake {0} cars in a row", 4, 200),
        ("Spanner time", New<BuyUpgradeEventComplitionCondition>, "Buy {0} upgrades", 3, 200),
        ("Light the fuse", New<UseNitroEventComplitionCondition>, "Use nitro {0} times", 3, 200),
        ("Road trip", New<ReachDistanceComplitionCondition>, "Drive {0} m", 8000, 250),
        ("Not a scratch", New<FullHpComplitionCondition>, "Finish with full health", 1, 250),
        ("Free coins 1", New<AdsComplitionCondition>, Advert, 1, 300),
        ("Pocket money", New<CollectMoneyComplitionCondition>, "Earn {0} gems in one run", 200, 250),
        ("Getaway", New<AwayChaseEventComplitionCondition>, "Escape the police", 1, 300),
        ("More horses", New<UpgradeSpeedEventComplitionCondition>, "Upgrade speed {0} times", 2, 300),
        ("Wrong side", New<LeftLineComplitionCondition>, "Drive {0} s in the oncoming lane", 60 * Second, 300),
        ("Magpie", New<CollectBonusGemEventComplitionCondition>, "Collect {0}% of bonus gems", 70, 300),
        ("Regular", New<FinishGameConditions>, "Finish {0} runs", 8, 350),
        ("Horn section", New<EmergencySituationEventComplitionCondition>, "Startle {0} drivers", 10, 350),
        ("On rails", New<UpgradeHandlingEventComplitionCondition>, "Upgrade handling {0} times", 2, 350),
        ("Crash course", New<PlayerDiedEventComplitionCondition>, "Wreck your car {0} times", 2, 350),
        ("Close shave", New<NearMissOvertakeEventComplitionCondition>, "Make {0} near misses", 3, 400),
        ("Free coins 2", New<AdsComplitionCondition>, Advert, 1, 450),
        ("Big spender", New<SpendGemEventComplitionCondition>, "Spend {0} gems", 3000, 400),
        ("Long burn", New<UseNitroFewMetersEventComplitionCondition>, "Drive over {0} m on one nitro", 150, 400),
        ("Punctual", New<RiderOnTimeEventComplitionCondition>, "Win a level within {0} s", 45, 450),
        ("Thick skin", New<UpgradeArmorEventComplitionCondition>, "Upgrade armor {0} times", 2, 450),
        ("Fast lane", New<OvertakeComplitionCondition>, "Overtake {0} cars", 150, 450),
        ("Vandal", New<CrashPropsObjectEventComplitionCondition>, "Smash {0} objects", 5, 450),
        ("Flat out", New<MaxSpeedComplitionCondition>, "Drive {0} s at top speed", 30 * Second, 500),
        ("By a thread", New<LowHpEventComplitionCondition>, "Finish with low health", 1, 500),
        ("On a roll", New<WinComplitionCondition>, "Complete {0} levels", 8, 550),
        ("Foot down", New<OvertakingDistanceEventComplitionCondition>, "Overtake for {0} m", 1500, 550),
        ("Free coins 3", New<AdsComplitionCondition>, Advert, 1, 600),
        ("Bad manners", New<CrashPoliceCarEventComplitionCondition>, "Smash a police car in traffic", 1, 600),
        ("Windfall", New<CollectGemInGarageEventComplitionCondition>, "Collect {0} gems in the lobby", 500, 600),
        ("Nerves of steel", New<CrazyOvertakeComplitionCondition>, "Overtake {0} cars in a row", 7, 650),
        ("Slow fuse", New<UseNitroFewSecondEventComplitionCondition>, "Burn one nitro for over {0} s", 2, 650),
        ("Podium", New<RaceWinnerEventComplitionCondition>, "Win {0} races", 2, 700),
        ("Long haul", New<ReachDistanceComplitionCondition>, "Drive {0} m", 30000, 700),
        ("Flawless", New<IdealComplitionComplitionCondition>, "Win {0} perfect runs", 3, 750),
        ("Workshop regular", New<BuyUpgradeEventComplitionCondition>, "Buy {0} upgrades", 8, 750),
        ("Pay day", New<CollectMoneyComplitionCondition>, "Earn {0} gems in one run", 600, 800),
        ("Sunday driver", New<LazyRiderEventComplitionCondition>, "Finish without overtaking", 1, 800),
        ("Free coins 4", New<AdsComplitionCondition>, Advert, 1, 900),
        ("Pyromaniac", New<UseNitroEventComplitionCondition>, "Use nitro {0} times", 20, 850),
        ("Most wanted", New<AwayChaseEventComplitionCondition>, "Escape the police {0} times", 3, 900),
        ("Paint swap", New<NearMissOvertakeEventComplitionCondition>, "Make {0} near misses", 15, 900),
        ("Out with a bang", New<CyberBombEventComplitionCondition>, "Explode on a bomb", 1, 950),
        ("Ghost driver", New<LeftLineComplitionCondition>, "Drive {0} s in the oncoming lane", 240 * Second, 1000),
        ("Fully loaded", New<AllUpgradeAnyCarOnMaxEventComplitionCondition>, "Fully upgrade a car", 1, 1100),
        ("Traffic jam", New<OvertakeComplitionCondition>, "Overtake {0} cars", 400, 1100),
        ("Showroom finish", New<FullHpComplitionCondition>, "Finish with full health {0} times", 4, 1200),
        ("High roller", New<SpendGemEventComplitionCondition>, "Spend {0} gems", 15000, 1200),
        ("Free coins 5", New<AdsComplitionCondition>, Advert, 1, 1300),
        ("Ahead of time", New<RiderOnTimeEventComplitionCondition>, "Win a level within {0} s", 32, 1300),
        ("Wrecking ball", New<CrashPropsObjectEventComplitionCondition>, "Smash {0} objects", 25, 1400),
        ("Champion", New<RaceWinnerEventComplitionCondition>, "Win {0} races", 8, 1500),
        ("Red line", New<MaxSpeedComplitionCondition>, "Drive {0} s at top speed", 180 * Second, 1600),
        ("Unstoppable", New<CrazyOvertakeComplitionCondition>, "Overtake {0} cars in a row", 12, 1700),
        ("Hoarder", New<CollectBonusGemEventComplitionCondition>, "Collect {0}% of bonus gems", 250, 1800),
        ("Veteran", New<WinComplitionCondition>, "Complete {0} levels", 20, 2000),
        ("Jackpot", New<CollectMoneyComplitionCondition>, "Earn {0} gems in one run", 1500, 2200),
        ("Coast to coast", New<ReachDistanceComplitionCondition>, "Drive {0} m", 100000, 2500),
    ];

    /// <summary>
    /// Each call makes new missions with new conditions. That matters because a condition holds its
    /// own target: the three rows that count overtaken cars need 40, 150 and 400, and sharing one
    /// object would leave them all with the last. It also keeps the list behind DefaultOrder
    /// separate from the one the manager works on.
    /// </summary>
    private static MissionList List() =>
        new([.. Rows.Select(row => Build(row.Name, row.Counts(), row.Goal, row.Target, row.Gems))]);

    /// <summary>
    /// Rows refer to this method without calling it, so no condition exists until List runs. The
    /// constraint means that a condition type must be concrete and have a public parameterless
    /// constructor to appear in the table.
    /// </summary>
    private static ComplitionCondition New<T>()
        where T : ComplitionCondition, new() => new T();

    /// <summary>
    /// Takes one row's values and a condition made just for it, which it changes and then hands to
    /// the mission. For Wrong side the condition gets 60000, the description reads "Drive 60 s in
    /// the oncoming lane" and the reward is 300 gems. A goal without {0} ignores the number, so if
    /// such a row's target is raised above 1 its text must be reworded too, as Showroom finish does
    /// for 4.
    /// </summary>
    private static Mission Build(string name, ComplitionCondition condition, string goal, int target, int gems)
    {
        condition.SetDefaultTargetValue(target);
        // This is integer division, so a timed target should be a whole number of seconds: 1500
        // would be shown as 1. The condition keeps the undivided target, and only the texts use
        // this value.
        var shownTarget = condition is ITimedMission ? target / Second : target;
        // The reward and its text both come from gems, so the amount shown in a new mission is the
        // amount its reward was made with.
        var reward = new RewardMoney(gems);
        return new Mission
        {
            Name = name,
            Description = string.Format(CultureInfo.InvariantCulture, goal, shownTarget),
            TextConditions = [new(condition is AdsComplitionCondition ? AdvertGoal : name, shownTarget)],
            TextReward = [new(reward.Name, $"{gems}")],
            Conditions = [condition],
            Rewards = [reward],
        };
    }
}
