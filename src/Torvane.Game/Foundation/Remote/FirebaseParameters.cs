using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote.Records;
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

    // The records whose types belong to the feature folders above are held beside them, in classes that the
    // assembly names with RemoteRecords.
    private static readonly RemoteParameter[] Catalogue = RemoteParameter.AllOf(
        [typeof(FirebaseParameters), .. RemoteRecordsAttribute.HoldersIn(typeof(FirebaseParameters).Assembly)]);

    // Every scalar stands before the first record is made; the records are then made in the order of their places.
    // The compiler cannot see that this gives every record property its value.
#pragma warning disable CS8618
    static FirebaseParameters()
    {
        foreach (var scalar in Catalogue.Where(parameter => !parameter.IsRecord))
            scalar.SetInitialValue();
        foreach (var record in Catalogue.Where(parameter => parameter.IsRecord))
            record.SetInitialValue();
    }
#pragma warning restore CS8618

    /// <summary>Raised at the end of every pull that got through the scalars.</summary>
    public static event Action? ValuePulled;

    /// <summary>Registers the default of every key with the remote configuration.</summary>
    public static void CreateDefaultConfigs()
    {
        var defaults = Catalogue.ToDictionary(parameter => parameter.Key, parameter => parameter.RegisteredDefault());
        EndlessUnlockLevel = DefaultEndlessUnlockLevel;
        Outside.RemoteConfig.SetDefaults(defaults);
    }

    /// <summary>Whether the SDK's fetch has ended, well or badly; the pull only reports it.</summary>
    public static bool IsSdkInitialized { get; set; }

    /// <summary>Copies the active value of each key into its property. An unreadable scalar throws.</summary>
    public static void PullValues()
    {
        Log.Info("Pull Values");
        if (!IsSdkInitialized)
            Log.Info("Pull Values,but not Initialized");

        foreach (var scalar in Catalogue.Where(parameter => parameter.IsPulled && !parameter.IsRecord))
            scalar.Pull(Outside.RemoteConfig);

        PullGroup(Catalogue.Where(parameter => parameter.IsRecord && parameter.Place <= LastDailyRewardsPlace));
        PullGroup(Catalogue.Where(parameter => parameter.IsRecord && parameter.Place > LastDailyRewardsPlace));
        foreach (var record in Catalogue)
            record.ApplyToGame();
        ValuePulled?.Invoke();
    }

    public static T GetJson<T>(string json) where T : class, new() => RecordJson.Read<T>(json);

    private static EndlessObjectCollection ObjectsOfTheDefault() => new();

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
