namespace Torvane.Content.Missions;

/// <summary>The menu missions in the order in which they open, and the big reward above them.</summary>
public static class MissionCatalogue
{
    private const int OpenAtOnce = 3;
    private const int Second = 1000; // the timed goals count milliseconds

    /// <summary>The object that owns the missions in the main menu.</summary>
    public static SceneObject Manager() => new SceneObject("MissionManager").With(
        new MissionManager { OngoingMission = OpenAtOnce, MissionList = List() },
        new MissionBigReward { RewardsList = new([new(3, 500), new(5, 1000), new(7, 1750), new(10, 3000)]) });

    /// <summary>The default of the remote order, which overwrites places and rewards.</summary>
    public static string DefaultOrder() => List().CreateJsonMissionOrder(prettyPrint: false);

    // The name is the key of the saved progress: never change one that has shipped.
    private static MissionList List() => new(
    [
        Goal<OvertakeComplitionCondition>("Passing through", "Overtake {0} cars", 40, gems: 150),
        Goal<WinComplitionCondition>("First flags", "Complete {0} levels", 3, gems: 200),
        Goal<CrazyOvertakeComplitionCondition>("In one breath", "Overtake {0} cars in a row", 4, gems: 200),
        Goal<BuyUpgradeEventComplitionCondition>("Spanner time", "Buy {0} upgrades", 3, gems: 200),
        Goal<UseNitroEventComplitionCondition>("Light the fuse", "Use nitro {0} times", 3, gems: 200),
        Goal<ReachDistanceComplitionCondition>("Road trip", "Drive {0} m", 8000, gems: 250),
        Goal<FullHpComplitionCondition>("Not a scratch", "Finish with full health", 1, gems: 250),
        Advert("Free coins 1", gems: 300),
        Goal<CollectMoneyComplitionCondition>("Pocket money", "Earn {0} gems in one run", 200, gems: 250),
        Goal<AwayChaseEventComplitionCondition>("Getaway", "Escape the police", 1, gems: 300),
        Goal<UpgradeSpeedEventComplitionCondition>("More horses", "Upgrade speed {0} times", 2, gems: 300),
        Goal<LeftLineComplitionCondition>("Wrong side", "Drive {0} s in the oncoming lane", 60 * Second, gems: 300),
        Goal<CollectBonusGemEventComplitionCondition>("Magpie", "Collect {0}% of bonus gems", 70, gems: 300),
        Goal<FinishGameConditions>("Regular", "Finish {0} runs", 8, gems: 350),
        Goal<EmergencySituationEventComplitionCondition>("Horn section", "Startle {0} drivers", 10, gems: 350),
        Goal<UpgradeHandlingEventComplitionCondition>("On rails", "Upgrade handling {0} times", 2, gems: 350),
        Goal<PlayerDiedEventComplitionCondition>("Crash course", "Wreck your car {0} times", 2, gems: 350),
        Goal<NearMissOvertakeEventComplitionCondition>("Close shave", "Make {0} near misses", 3, gems: 400),
        Advert("Free coins 2", gems: 450),
        Goal<SpendGemEventComplitionCondition>("Big spender", "Spend {0} gems", 3000, gems: 400),
        Goal<UseNitroFewMetersEventComplitionCondition>("Long burn", "Drive over {0} m on one nitro", 150, gems: 400),
        Goal<RiderOnTimeEventComplitionCondition>("Punctual", "Win a level within {0} s", 45, gems: 450),
        Goal<UpgradeArmorEventComplitionCondition>("Thick skin", "Upgrade armor {0} times", 2, gems: 450),
        Goal<OvertakeComplitionCondition>("Fast lane", "Overtake {0} cars", 150, gems: 450),
        Goal<CrashPropsObjectEventComplitionCondition>("Vandal", "Smash {0} objects", 5, gems: 450),
        Goal<MaxSpeedComplitionCondition>("Flat out", "Drive {0} s at top speed", 30 * Second, gems: 500),
        Goal<LowHpEventComplitionCondition>("By a thread", "Finish with low health", 1, gems: 500),
        Goal<WinComplitionCondition>("On a roll", "Complete {0} levels", 8, gems: 550),
        Goal<OvertakingDistanceEventComplitionCondition>("Foot down", "Overtake for {0} m", 1500, gems: 550),
        Advert("Free coins 3", gems: 600),
        Goal<CrashPoliceCarEventComplitionCondition>("Bad manners", "Smash a police car in traffic", 1, gems: 600),
        Goal<CollectGemInGarageEventComplitionCondition>("Windfall", "Collect {0} gems in the lobby", 500, gems: 600),
        Goal<CrazyOvertakeComplitionCondition>("Nerves of steel", "Overtake {0} cars in a row", 7, gems: 650),
        Goal<UseNitroFewSecondEventComplitionCondition>("Slow fuse", "Burn one nitro for over {0} s", 2, gems: 650),
        Goal<RaceWinnerEventComplitionCondition>("Podium", "Win {0} races", 2, gems: 700),
        Goal<ReachDistanceComplitionCondition>("Long haul", "Drive {0} m", 30000, gems: 700),
        Goal<IdealComplitionComplitionCondition>("Flawless", "Win {0} perfect runs", 3, gems: 750),
        Goal<BuyUpgradeEventComplitionCondition>("Workshop regular", "Buy {0} upgrades", 8, gems: 750),
        Goal<CollectMoneyComplitionCondition>("Pay day", "Earn {0} gems in one run", 600, gems: 800),
        Goal<LazyRiderEventComplitionCondition>("Sunday driver", "Finish without overtaking", 1, gems: 800),
        Advert("Free coins 4", gems: 900),
        Goal<UseNitroEventComplitionCondition>("Pyromaniac", "Use nitro {0} times", 20, gems: 850),
        Goal<AwayChaseEventComplitionCondition>("Most wanted", "Escape the police {0} times", 3, gems: 900),
        Goal<NearMissOvertakeEventComplitionCondition>("Paint swap", "Make {0} near misses", 15, gems: 900),
        Goal<CyberBombEventComplitionCondition>("Out with a bang", "Explode on a bomb", 1, gems: 950),
        Goal<LeftLineComplitionCondition>("Ghost driver", "Drive {0} s in the oncoming lane", 240 * Second, gems: 1000),
        Goal<AllUpgradeAnyCarOnMaxEventComplitionCondition>("Fully loaded", "Fully upgrade a car", 1, gems: 1100),
        Goal<OvertakeComplitionCondition>("Traffic jam", "Overtake {0} cars", 400, gems: 1100),
        Goal<FullHpComplitionCondition>("Showroom finish", "Finish with full health {0} times", 4, gems: 1200),
        Goal<SpendGemEventComplitionCondition>("High roller", "Spend {0} gems", 15000, gems: 1200),
        Advert("Free coins 5", gems: 1300),
        Goal<RiderOnTimeEventComplitionCondition>("Ahead of time", "Win a level within {0} s", 32, gems: 1300),
        Goal<CrashPropsObjectEventComplitionCondition>("Wrecking ball", "Smash {0} objects", 25, gems: 1400),
        Goal<RaceWinnerEventComplitionCondition>("Champion", "Win {0} races", 8, gems: 1500),
        Goal<MaxSpeedComplitionCondition>("Red line", "Drive {0} s at top speed", 180 * Second, gems: 1600),
        Goal<CrazyOvertakeComplitionCondition>("Unstoppable", "Overtake {0} cars in a row", 12, gems: 1700),
        Goal<CollectBonusGemEventComplitionCondition>("Hoarder", "Collect {0}% of bonus gems", 250, gems: 1800),
        Goal<WinComplitionCondition>("Veteran", "Complete {0} levels", 20, gems: 2000),
        Goal<CollectMoneyComplitionCondition>("Jackpot", "Earn {0} gems in one run", 1500, gems: 2200),
        Goal<ReachDistanceComplitionCondition>("Coast to coast", "Drive {0} m", 100000, gems: 2500),
    ]);

    private static Mission Advert(string name, int gems) =>
        Goal<AdsComplitionCondition>(name, "Watch a video for free gems", 1, gems, goalName: "ads");

    private static Mission Goal<T>(string name, string description, int target, int gems, string? goalName = null)
        where T : ComplitionCondition, new()
    {
        var condition = new T();
        condition.SetDefaultTargetValue(target);
        var shownTarget = condition is ITimedMission ? target / Second : target;
        var reward = new RewardMoney(gems);
        return new Mission
        {
            Name = name,
            Description = string.Format(description, shownTarget),
            TextConditions = [new(goalName ?? name, shownTarget)],
            TextReward = [new(reward.Name, $"{gems}")],
            Conditions = [condition],
            Rewards = [reward],
        };
    }
}
