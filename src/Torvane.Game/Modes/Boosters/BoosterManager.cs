using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Modes.Career;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Boosters;

/// <summary>Holds the one booster of the run, runs its clock and answers what it does to the cars.</summary>
public sealed class BoosterManager : Component
{
    private const int LevelsPerUnlock = 5;
    private const int FirstUnlockLevel = 10;
    private const float RiskTakerToll = 0.5f; // of the maximum health

    // A booster can only be active once this type is in use, so the cars read the figures below from then on.
    static BoosterManager() => BoosterEffects.Current = new CarEffects();

    /// <summary>Raised when the active booster's work state has changed.</summary>
    public static event Action<BoosterInfo>? BoosterUpdate;

    public static event Action<BoosterInfo>? StartBooster;

    /// <summary>Raised each time the active booster does its work.</summary>
    public static event Action? UseBooster;

    /// <summary>The numbers are saved. The last two act on the spot and never become the active booster.</summary>
    public enum BoosterType
    {
        Nothing = 0,
        Shield = 1,
        FastAcceleration = 2,
        StuddedTires = 3,
        Repairs = 4,
        Armored = 5,
        LastChance = 6,
        DriftMaster = 7,
        SpeedBoost = 8,
        RiskTaker = 9,
        Hp = 10,
        AddTime = 11,
    }

    public static BoostersList BoostersList { get => field ??= new BoostersList(); private set; }
    public static BoosterInfo? ActiveBooster { get; private set; }
    public static BoosterManager? Instance { get; private set; }

    /// <summary>Multiplies the player's drive force.</summary>
    public static float SpeedBooster => Active == BoosterType.SpeedBoost ? 1f + ActiveBooster!.WorkAccumulation : 1f;

    /// <summary>Multiplies every car's drive force.</summary>
    public static float FastAcceleration => Active switch
    {
        BoosterType.FastAcceleration or BoosterType.DriftMaster => 1.5f,
        BoosterType.Armored => 0.7f,
        _ => 1f,
    };

    /// <summary>Multiplies the player's sideways grip.</summary>
    public static float FrictionBooster => Active == BoosterType.StuddedTires ? 1.3f : 1f;

    /// <summary>Multiplies the ceiling of the player's grip.</summary>
    public static float DriftMasterBooster => Active == BoosterType.DriftMaster ? 0.7f : 1f;

    /// <summary>The share added to every car's maximum health.</summary>
    public static float ArmorBooster => Active == BoosterType.Armored ? 0.5f : 0f;

    private static BoosterType Active => ActiveBooster?.BoosterType ?? BoosterType.Nothing;

    /// <summary>Multiplies the reward of one overtake. Asking counts as a use.</summary>
    public static int OvertakeBonus()
    {
        if (Active != BoosterType.RiskTaker)
            return 1;

        AnnounceUse();
        return 3;
    }

    /// <summary>Whether the booster takes the hit that the player's car is about to get. It may use a charge.</summary>
    public static bool ShieldBooster()
    {
        switch (ActiveBooster)
        {
            case { BoosterType: BoosterType.Shield, WorkCounter: > 0f } shield:
                shield.WorkCounter--;
                AnnounceUse();
                AnnounceUpdate(shield);
                return true;
            case { BoosterType: BoosterType.LastChance, WorkAccumulation: < 1f, WorkCounter: not 0f }:
                AnnounceUse();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Whether the career has unlocked a booster.</summary>
    public static bool BoosterIsActive(BoosterType type) =>
        BoostersList.IndexOf(type) < (JobManager.Progress + 1) / LevelsPerUnlock - 1;

    public static int BoosterActivateLevel(BoosterType type) =>
        BoostersList.IndexOf(type) * LevelsPerUnlock + FirstUnlockLevel;

    /// <summary>The first use of an unlocked booster costs nothing.</summary>
    public static bool BoosterForFree(BoosterType type) =>
        BoostersList.Find(type) is { UsedTimes: 0 } && BoosterIsActive(type);

    /// <summary>Makes a booster the active one, in place of any other.</summary>
    public static void SetBoosterToGame(BoosterType type)
    {
        ActiveBooster = BoostersList.Find(type);
        if (ActiveBooster is not { } booster)
            return;

        booster.StartUP();
        BoostersList.UseBooster(booster);
        StartBooster?.Invoke(booster);
        AnnounceUpdate(booster);
        Instance?.StopAllRoutines();
        if (booster.WorkType == BoosterInfo.WorkStyle.TimeLoop)
            Instance?.StartRoutine(new BoosterClock(booster, PlayerHealth()).Run());
        if (type == BoosterType.RiskTaker)
            PlayerHealth().MinusPercent(RiskTakerToll);
    }

    internal static void AnnounceUse() => UseBooster?.Invoke();

    internal static void AnnounceUpdate(BoosterInfo booster) => BoosterUpdate?.Invoke(booster);

    protected override void OnCreated()
    {
        ActiveBooster = null;
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        BoostersList = new BoostersList();
        Instance = this;
    }

    private static Health PlayerHealth() => Find.Require<ObjectsPool>().PlayerCar.Health;

    /// <summary>The active booster's figures as the cars read them.</summary>
    private sealed class CarEffects : IBoosterEffects
    {
        public float SpeedBooster => BoosterManager.SpeedBooster;
        public float FastAcceleration => BoosterManager.FastAcceleration;
        public float FrictionBooster => BoosterManager.FrictionBooster;
        public float DriftMasterBooster => BoosterManager.DriftMasterBooster;
        public float ArmorBooster => BoosterManager.ArmorBooster;

        public int OvertakeBonus() => BoosterManager.OvertakeBonus();

        public bool ShieldBooster() => BoosterManager.ShieldBooster();
    }
}
