using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Catalogue;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Tourneys.Opponents;
using Torvane.Platform;

namespace Torvane.Game.Foundation.Remote;

/// <summary>Every remotely tunable value of the game, filled from the remote configuration at each pull.</summary>
public static partial class FirebaseParameters
{
    public const string carProperty_name = "car_props_760";
    public const string PoliceLevelProperty_name = "police_level_property_112";
    public const string Police_AI_name = "police_ai_settings_112";
    public const string MissionSettingsName = "mission_settings_20210628";

    private const int NotPulled = 0;
    private const int LastDailyRewardsPlace = 186; // the three daily reward tables are pulled as a group of their own
    private const int DefaultEndlessUnlockLevel = 10;
    private const int LoggedTextLength = 200; // characters of a bad record's text that its log line shows

    private static readonly RemoteParameter[] Catalogue = RemoteParameter.AllOf(typeof(FirebaseParameters));

    static FirebaseParameters()
    {
        foreach (var parameter in Catalogue)
            parameter.SetInitialValue();

        LevelSettingsList = new();
        MissionOrder = MissionOrderOfTheResource();
        BonusLevelSettings = new();
        ZeroLevelParameters = new();
        CarPropsList = CarsOfTheStorage();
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
        var defaults = Catalogue.ToDictionary(parameter => parameter.Key, parameter => parameter.RegisteredDefault());
        EndlessUnlockLevel = DefaultEndlessUnlockLevel;
        Outside.RemoteConfig.SetDefaults(defaults);
    }

    /// <summary>Copies the active value of each key into its property. An unreadable scalar throws.</summary>
    /// <summary>Whether the SDK's fetch has ended, well or badly; the pull only reports it.</summary>
    public static bool IsSdkInitialized { get; set; }

    public static void PullValues()
    {
        Log.Info("Pull Values");
        if (!IsSdkInitialized)
            Log.Info("Pull Values,but not Initialized");

        foreach (var scalar in Catalogue.Where(parameter => parameter.IsPulled && !parameter.IsRecord))
            scalar.Pull(Outside.RemoteConfig);

        PullGroup(Catalogue.Where(parameter => parameter.IsRecord && parameter.Place <= LastDailyRewardsPlace));
        PullGroup(Catalogue.Where(parameter => parameter.IsRecord && parameter.Place > LastDailyRewardsPlace));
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

    private static MissionSettingsList MissionOrderOfTheResource() => new(loadDefault: true);

    private static FB_carsList CarsOfTheStorage() => new("");

    /// <summary>
    /// Reads records in order. One whose text does not fit its record keeps its earlier value and is logged with
    /// its key and text; the rest of the group is still read.
    /// </summary>
    private static void PullGroup(IEnumerable<RemoteParameter> group)
    {
        foreach (var record in group)
        {
            var text = Outside.RemoteConfig.GetValue(record.Key).StringValue;
            try
            {
                record.ReadRecord(text);
            }
            catch (JsonException error)
            {
                var shown = text.Length > LoggedTextLength ? $"{text[..LoggedTextLength]}..." : text;
                Log.Error($"Remote record \"{record.Key}\" kept its earlier value, as its text cannot be read: "
                    + $"{shown} ({error.Message})");
            }
        }
    }
}
