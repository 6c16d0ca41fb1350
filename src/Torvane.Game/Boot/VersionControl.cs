/*
 * Runs a migration each time remote values are pulled, from this component's creation until its
 * destruction. Without stored cars it sets up a fresh install; otherwise it selects a car, adjusts
 * the race unlock, converts upgrades and then handles older builds. The build number is written
 * only on destruction, so each pull before that still sees the previous one.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Garage.Catalogue;

namespace Torvane.Game.Boot;

/// <summary>After each pull, brings stored progress in line with this build and with the remote tuning.</summary>
public sealed class VersionControl : Component
{
    private const string CarsKey = "CarsSettings";
    private const string RaceEnabledKey = "RaceEnabled";
    private const string LastBuildKey = "LastBuildVersin";
    private const int LastBuildWithoutTickets = 20201203;

    /// <summary>
    /// Must stay above LastBuildWithoutTickets, or the stored number would not rule out another
    /// ticket grant.
    /// </summary>
    public int CurrentVersion_ID { get; init; } = 20201204;

    protected override void OnCreated() => FirebaseParameters.ValuePulled += Migrate;

    protected override void OnDestroyed()
    {
        Preferences.SetInt(LastBuildKey, CurrentVersion_ID);
        FirebaseParameters.ValuePulled -= Migrate;
    }

    private static void Migrate()
    {
        if (!Preferences.Has(CarsKey))
        {
            SetUpFreshInstall();
            return;
        }

        GarageData.SelectDefaultCarIfIsNull();
        // A fresh install stores this flag as false and so skips the override; where it reads
        // true, the level is set to 0 again after each pull.
        if (Base.GetFlag(RaceEnabledKey, true))
            FirebaseParameters.RaceUnlockLevel = 0;

        UpgradeModelConverter.ConvertFrom(PlayerStats.Instance.UpgradesMode);
        UpdateOldBuild();
    }

    // The cars live in the preferences and the rest in the profile; lost preferences cost the cars alone.
    private static void SetUpFreshInstall()
    {
        if (!PlayerStats.Instance.IsStored)
            PlayerStats.Instance.SetDefaults();
        GarageData.CarDefaults();
        Base.SetFlag(RaceEnabledKey, false);
        // Recording the model in force makes ConvertFrom return early until the remote switch
        // changes.
        PlayerStats.Instance.SetUpgradesMode(
            FirebaseParameters.EnableDividedUpgrades
                ? nameof(GameUpgradesType.DividedUpgrades)
                : nameof(GameUpgradesType.SingleUpgradeBtn));
    }

    private static void UpdateOldBuild()
    {
        // A missing number reads as -1, which avoids the reset meant for a stored 0 but still
        // counts as a build without tickets.
        var lastBuild = Preferences.GetInt(LastBuildKey, -1);
        if (lastBuild == 0)
        {
            Log.Info("*** Reset car progress");
            Preferences.Delete(CarsKey);
        }

        var profile = PlayerStats.Instance;
        // The build number does not change between pulls, so the gold balance is what stops a
        // second grant.
        if (lastBuild > LastBuildWithoutTickets || profile.GoldCurrency != 0)
            return;

        profile.AddCurrency(FirebaseParameters.TicketsInfo.StartTickets, Currency.Gold);
        Log.Info($"*** add tickets = {profile.GoldCurrency}");
    }
}
