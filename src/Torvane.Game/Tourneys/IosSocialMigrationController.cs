namespace Torvane.Game.Tourneys;

/// <summary>Carries an iOS player over to the on-device leaderboards once: the tourney starts afresh.</summary>
public sealed class IosSocialMigrationController : Component
{
    public const string IsMigratedKey = "social.is_migrated";

    public required Tourney _tourney { get; init; }

    public static MigrationStage CurrentMigrationStage
    {
        get => (MigrationStage)Preferences.GetInt(IsMigratedKey);
        set => Preferences.SetInt(IsMigratedKey, (int)value);
    }

    private static bool IsMigratingPlatform => Outside.Platform == RuntimePlatform.IPhone;

    protected override void OnStart()
    {
        Log.Info($"[Migration]: Start, stored stages {CurrentMigrationStage}");
        if (!IsMigratingPlatform)
        {
            Log.Info("[Migration]: Stopped, this platform keeps its leaderboards");
            return;
        }

        if (!CurrentMigrationStage.HasFlag(MigrationStage.WipeTourney))
        {
            Log.Info("[Migration][Wipe]: Begin wipe tourney");
            WipeTourney();
        }

        Log.Info("[Migration]: Start done");
    }

    private void WipeTourney()
    {
        Log.Info("[Migration][Wipe]: Start wipe tourney");
        _tourney.SwitchToNewTourney(_tourney.GetPlayerLeague());
        CurrentMigrationStage |= MigrationStage.WipeTourney;
        Log.Info("[Migration][Wipe]: End wipe tourney");
    }
}
