namespace Torvane.Game.Foundation.Remote;

/// <summary>Every remotely tunable value of the game, filled from the remote configuration at each pull.</summary>
public static partial class FirebaseParameters
{
    private const int NotPulled = 0;
    private const int DefaultEndlessUnlockLevel = 10;

    private static readonly ScalarParameter[] Scalars = ScalarParameter.AllOf(typeof(FirebaseParameters));

    static FirebaseParameters()
    {
        foreach (var scalar in Scalars)
            scalar.SetInitialValue();

        LevelSettingsList = new();
        MissionOrder = new(true);
        BonusLevelSettings = new();
        ZeroLevelParameters = new();
        CarPropsList = new("");
        NearMissReward = new();
        PoliceLevelProperty = new();
        Police_AI = new();
        GameHints = new();
        PoliceSettingsList = new();
        TicketsInfo = new();
        CyberLevelTimes = new();
        TourneyRewardConfig = new();
        AllLeagueConnectionInfo = new();
        LevelOrders = new();
        DailyRewardsReset = DailyRewardList.DefaultRewardsReset();
        DailyRewardsWatchAd = DailyRewardList.DefaultRewardsWatchAd();
        DailyRewardsNothing = DailyRewardList.DefaultRewardsNothing();
        EndlessConfig = new();
        EndlessObjectCollection = new EndlessObjectCollection();
        EndlessTrafficSettings = new();
        AndroidUsers = CreateAndroidUserList();
        AndroidSocialSettings = new();
    }

    /// <summary>Raised at the end of every pull that got through the scalars.</summary>
    public static event Action? ValuePulled;

    /// <summary>Registers the default of every key with the remote configuration.</summary>
    public static void CreateDefaultConfigs()
    {
        var defaults = Scalars.ToDictionary(scalar => scalar.Entry.Key, scalar => scalar.Entry.Default);
        foreach (var record in DailyRewardRecords.Concat(GameRecords))
            defaults[record.Key] = RecordJson.Write(record.CreateDefault());

        EndlessUnlockLevel = DefaultEndlessUnlockLevel;
        Outside.RemoteConfig.SetDefaults(defaults);
    }

    /// <summary>Copies the active value of each key into its property. An unreadable scalar throws.</summary>
    public static void PullValues()
    {
        Log.Info("Pull Values");
        if (!ZorpInitializer.IsInitialized)
            Log.Info("Pull Values,but not Initialized");

        foreach (var scalar in Scalars.Where(scalar => scalar.Entry.Place != NotPulled))
            scalar.Pull(Outside.RemoteConfig);

        PullGroup(DailyRewardRecords);
        PullGroup(GameRecords);
        CarPropsList.LoadToGame();
        ValuePulled?.Invoke();
    }

    public static T GetJson<T>(string json) where T : class, new() => RecordJson.Read<T>(json);

    public static AndroidUserList CreateAndroidUserList()
    {
        // Loading the profile reads the ticket settings, so they must stand before it is touched.
        TicketsInfo = new();
        return new(PlayerStats.Instance.NickName);
    }

    private static void PullGroup(RecordParameter[] group)
    {
        try
        {
            foreach (var record in group)
                record.Store(Outside.RemoteConfig.GetValue(record.Key).StringValue);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }
}
