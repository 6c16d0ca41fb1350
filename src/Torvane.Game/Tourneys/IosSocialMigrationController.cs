/*
 * Runs three one-time steps on an iPhone and stores each as a flag in one preference, so that a
 * finished step is skipped at the next launch. OnCreated hooks the name and record steps to events
 * of the endless board, and each handler removes itself after its first run. OnStart runs the
 * tourney wipe directly. The steps don't wait for each other: a step whose event isn't raised
 * keeps its flag unset and is hooked up again at the next launch.
 */
using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Tourneys.EndlessBoard;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Tourneys;

/// <summary>
/// Carries an iOS player over to the on-device leaderboards once: the name and the best distance of his endless row
/// come along, the endless record is sent again, and the tourney starts afresh.
/// </summary>
public sealed class IosSocialMigrationController : Component
{
    public const string IsMigratedKey = "social.is_migrated";

    public required Endless _endless { get; init; }

    public required Tourney _tourney { get; init; }

    /// <summary>
    /// Each access goes to the preference, so "|=" adds one bit to what the other steps have
    /// stored: with 2 stored, the wipe's 4 makes 6.
    /// </summary>
    public static MigrationStage CurrentMigrationStage
    {
        get => SavedRange.Preference(IsMigratedKey, MigrationStage.None);
        set => Preferences.SetInt(IsMigratedKey, (int)value);
    }

    private static bool IsMigratingPlatform => Outside.Platform == RuntimePlatform.IPhone;

    protected override void OnCreated()
    {
        if (!Begin("Created"))
            return;

        if (!CurrentMigrationStage.HasFlag(MigrationStage.NameMigrated))
        {
            Log.Info("[Migration][Name]: Begin listen player update");
            // The handler only waits here; the player's row is read when the event is raised.
            _endless.PlayerAndLeaderUpdated += MigrateName;
        }

        if (!CurrentMigrationStage.HasFlag(MigrationStage.RecordMigrated))
        {
            Log.Info("[Migration][Record]: Begin listen leaderboard initialization");
            _endless.LeaderboardInitialized += MigrateRecord;
        }

        Log.Info("[Migration]: Created done");
    }

    protected override void OnStart()
    {
        if (!Begin("Start"))
            return;

        if (!CurrentMigrationStage.HasFlag(MigrationStage.WipeTourney))
        {
            Log.Info("[Migration][Wipe]: Begin wipe tourney");
            WipeTourney();
        }

        Log.Info("[Migration]: Start done");
    }

    // Tells what has run so far, and whether this platform moves at all.
    private static bool Begin(string moment)
    {
        Log.Info($"[Migration]: {moment}, stored stages {CurrentMigrationStage}");
        if (!IsMigratingPlatform)
            Log.Info("[Migration]: Stopped, this platform keeps its leaderboards");
        return IsMigratingPlatform;
    }

    private void WipeTourney()
    {
        Log.Info("[Migration][Wipe]: Start wipe tourney");
        // The switch comes before the flag is stored, so a switch that throws leaves the step to
        // be run again.
        _tourney.SwitchToNewTourney(_tourney.GetPlayerLeague());
        CurrentMigrationStage |= MigrationStage.WipeTourney;
        Log.Info("[Migration][Wipe]: End wipe tourney");
    }

    // The player's row on the old board carries his name and his best distance.
    private void MigrateName()
    {
        Log.Info("[Migration][Name]: Start name migration");
        // Without a row there is nothing to carry over, but the step still counts as done and its
        // handler is removed.
        if (_endless.Player is { } row)
        {
            var profile = PlayerStats.Instance;
            profile.ChangeNickName(row.Name);
            // The old row supplies the distance, while the car comes from the profile's own
            // record.
            Endless.AddScore(row.Score, profile.EndlessRecordCar);
            _endless.ClearGroup();
            Log.Info($"[Migration][Name]: Name Changed, new name {profile.NickName}, name in record {row.Name}");
        }

        CurrentMigrationStage |= MigrationStage.NameMigrated;
        _endless.PlayerAndLeaderUpdated -= MigrateName;
        Log.Info("[Migration][Name]: End name migration");
    }

    private void MigrateRecord()
    {
        Log.Info("[Migration][Record]: Start record migration");
        var profile = PlayerStats.Instance;
        // A record of zero sends nothing, yet the stage is stored all the same.
        if (profile.EndlessRecord > 0f)
        {
            Endless.AddScore(profile.EndlessRecord, profile.EndlessRecordCar);
            _endless.ClearGroup();
            const string sent = "[Migration][Record]: Record sent, amount:{0} carId:{1}";
            var (amount, carId) = (profile.EndlessRecord, profile.EndlessRecordCar);
            Log.Info(string.Format(CultureInfo.InvariantCulture, sent, amount, carId));
        }

        CurrentMigrationStage |= MigrationStage.RecordMigrated;
        // Stops later raises in this session from sending the record again; the stored flag does
        // that for later launches.
        _endless.LeaderboardInitialized -= MigrateRecord;
        Log.Info("[Migration][Record]: End record migration");
    }
}
