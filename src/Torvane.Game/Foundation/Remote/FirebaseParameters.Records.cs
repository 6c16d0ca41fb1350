/*
 * Ties each JSON record of the remote configuration to a static property through tables of
 * RecordParameter entries. An entry carries a key, a factory for the default record and a store
 * delegate, which Of builds so that it parses the text with GetJson and only then assigns the
 * property. Text that fails to parse therefore leaves the property with its earlier record. The
 * properties are shared static state, and a store swaps the whole object, so a reference taken
 * before a store still shows the older record.
 */
using static Torvane.Game.Foundation.Remote.RecordParameter;

namespace Torvane.Game.Foundation.Remote;

// The catalogue of JSON records. They are pulled after the scalars, in two groups, each in the order written here.
public static partial class FirebaseParameters
{
    /// <summary>
    /// These constants are the remote keys themselves, digits included, and a record is looked up
    /// by the exact text. As public constants they are also copied into the assemblies that use
    /// them, which must be rebuilt after a change.
    /// </summary>
    public const string carProperty_name = "car_props_760";
    public const string PoliceLevelProperty_name = "police_level_property_112";
    public const string Police_AI_name = "police_ai_settings_112";
    public const string MissionSettingsName = "mission_settings_20210628";

    /// <summary>
    /// All three entries store the same type, so the compiler cannot notice a lambda that assigns
    /// the wrong property; key, property and default have to be matched by hand. The defaults are
    /// passed as methods, not results, so each call builds a separate list.
    /// </summary>
    private static readonly RecordParameter[] DailyRewardRecords =
    [
        Of("daily_rewards_reset", table => DailyRewardsReset = table, DailyRewardList.DefaultRewardsReset),
        Of("daily_rewards_watch_ad", table => DailyRewardsWatchAd = table, DailyRewardList.DefaultRewardsWatchAd),
        Of("daily_rewards_nothing", table => DailyRewardsNothing = table, DailyRewardList.DefaultRewardsNothing),
    ];

    /// <summary>
    /// An entry without a factory takes new T() as its default, so the field initialisers of the
    /// record type are the default values. The factory of android_users instead returns whatever
    /// AndroidUsers holds when it is called, so that property needs a value by then; the
    /// exclamation mark only quiets the compiler. T must be a class with a parameterless
    /// constructor, which is why endless_object_collection names the concrete class although its
    /// property is an interface.
    /// </summary>
    private static readonly RecordParameter[] GameRecords =
    [
        Of<LevelSettingsList>("level_settings", record => LevelSettingsList = record),
        Of(MissionSettingsName, record => MissionOrder = record, () => new MissionSettingsList(true)),
        Of<BonusLevelSettingsList>("bonus_level_settings", record => BonusLevelSettings = record),
        Of<ZeroLevelParameters>("zero_level_settings", record => ZeroLevelParameters = record),
        Of(carProperty_name, record => CarPropsList = record, () => new FB_carsList("")),
        Of<FB_NearMissRewar>("near_miss_reward", record => NearMissReward = record),
        Of<FB_PoliceLevel>(PoliceLevelProperty_name, record => PoliceLevelProperty = record),
        Of<FB_Police_AI>(Police_AI_name, record => Police_AI = record),
        Of<FB_Hints_list>("game_hints", record => GameHints = record),
        Of<PoliceSettingsList>("advanced_police_settings", record => PoliceSettingsList = record),
        Of<Tickets_FB>("tickets_settings", record => TicketsInfo = record),
        Of<CyberLevelTimes>("cyber_level_times", record => CyberLevelTimes = record),
        Of<TourneyRewardConfig>("tourney_reward_config", record => TourneyRewardConfig = record),
        Of<AllLeagueConnectionInfo>("tourney_connection_info", record => AllLeagueConnectionInfo = record),
        Of<LevelOrders>("level_orders", record => LevelOrders = record),
        Of<EndlessConfig>("endless_config", record => EndlessConfig = record),
        Of<EndlessObjectCollection>("endless_object_collection", record => EndlessObjectCollection = record),
        Of<EndlessTrafficSettings>("endless_traffic_settings", record => EndlessTrafficSettings = record),
        Of("android_users", record => AndroidUsers = record, () => AndroidUsers!),
        Of<AndroidSocialSettings>("android_social_settings", record => AndroidSocialSettings = record),
    ];

    public static LevelSettingsList LevelSettingsList { get; set; }
    public static MissionSettingsList MissionOrder { get; set; }
    public static BonusLevelSettingsList BonusLevelSettings { get; set; }
    public static ZeroLevelParameters ZeroLevelParameters { get; set; }
    public static FB_carsList CarPropsList { get; set; }
    public static FB_NearMissRewar NearMissReward { get; set; }
    public static FB_PoliceLevel PoliceLevelProperty { get; set; }
    public static FB_Police_AI Police_AI { get; set; }
    public static FB_Hints_list GameHints { get; set; }
    public static PoliceSettingsList PoliceSettingsList { get; set; }
    public static Tickets_FB TicketsInfo { get; set; }
    public static CyberLevelTimes CyberLevelTimes { get; set; }
    public static TourneyRewardConfig TourneyRewardConfig { get; set; }
    public static AllLeagueConnectionInfo AllLeagueConnectionInfo { get; set; }
    public static LevelOrders LevelOrders { get; set; }
    public static DailyRewardList DailyRewardsReset { get; set; }
    public static DailyRewardList DailyRewardsWatchAd { get; set; }
    public static DailyRewardList DailyRewardsNothing { get; set; }
    public static EndlessConfig EndlessConfig { get; set; }
    /// <summary>
    /// Typed as the interface, so readers get only getters, although the object behind it has
    /// writable fields.
    /// </summary>
    public static IReadOnlyEndlessObjectCollection EndlessObjectCollection { get; set; }
    public static EndlessTrafficSettings EndlessTrafficSettings { get; set; }
    public static AndroidUserList AndroidUsers { get; set; }
    public static AndroidSocialSettings AndroidSocialSettings { get; set; }
}
