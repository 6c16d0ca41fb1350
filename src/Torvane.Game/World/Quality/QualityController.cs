/*
 * Trades looks for frame rate by moving along a table of settings groups. On start it applies the
 * saved group, or one picked by memory size, fitted to the player's choice. A routine then reads
 * the average frame rate about once a second, and GetNewSettingsKey turns it into a group for
 * SetSettingsGroup to save and apply. The choice, the group and the permission to step up are
 * preferences, so they outlast the scene.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.FrameRate;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Utilities;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.World.Quality;

/// <summary>Steps between six groups of graphics settings by the frame rate, within the player's choice.</summary>
public sealed class QualityController : Component
{
    private const string QualityKey = "QualityLevel";
    private const string GroupKey = "GameSettingsGroup";
    private const string UpgradeKey = "EnableUpgrade";
    /// <summary>
    /// From 45 to 57 no step is taken, so small swings in the frame rate don't flip the group back
    /// and forth.
    /// </summary>
    private const int LowFps = 45;
    private const int GoodFps = 57;
    private const float CheckDelay = 1f; // seconds
    private const int LeanestAutoGroup = 3;
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// The index is the group number that gets saved, so reordering changes what stored values
    /// mean. Auto may use 0 to 3, SD 4 and 5, and HD only 0.
    /// </summary>
    private static readonly GameSettingsGroup[] Groups =
    [
        new() { Shadow = true, PostProcess = true, Resolution = 1, MaxPixelCount = 2, LODCoeffitient = 1.2f },
        new() { Shadow = true, PostProcess = true, Resolution = 1, MaxPixelCount = 1, LODCoeffitient = 1.2f },
        new() { Shadow = true, Resolution = 1, LODCoeffitient = 1.1f },
        new() { Resolution = 1, ViewDistance = 1, LODCoeffitient = 1f },
        new() { Resolution = 2, ViewDistance = 1, LODCoeffitient = 1f },
        new() { Resolution = 3, ViewDistance = 1, VibrationOff = true, LODCoeffitient = 1f },
    ];

    private FPSCounter? _fps;
    private bool _isUpgraded;
    private bool _isDowngradedAfterUpgrade;

    /// <summary>The player's choice. The numbers are stored.</summary>
    public enum Quality
    {
        SD = 0,
        Auto = 1,
        HD = 2,
    }

    /// <summary>The open scene's quality controller, while it is enabled: the debug panel reaches it here.</summary>
    public static QualityController? Active { get; set; }

    /// <summary>Choosing again lets the controller try richer groups once more.</summary>
    public static Quality QualityLevel
    {
        get => SavedRange.Preference(QualityKey, GetDefaultQualityLevel());
        set
        {
            Preferences.SetInt(QualityKey, (int)value);
            EnableUpgrade = true;
        }
    }

    public static bool EnableUpgrade
    {
        get => Base.Int2Bool(Preferences.GetInt(UpgradeKey, 1));
        set => Preferences.SetInt(UpgradeKey, Base.Bool2Int(value));
    }

    public static int SavedSettingKey
    {
        get => SavedRange.Preference(GroupKey, 0, LeanestGroup, GetDefaultQualitySettings());
        set => Preferences.SetInt(GroupKey, value);
    }

    /// <summary>The group in force, from the richest, 0, to the leanest; -1 until one is applied.</summary>
    public int CurrentSettings { get; private set; } = -1;

    private static int LeanestGroup => Groups.Length - 1;

    public static int GetDefaultQualitySettings()
    {
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;
        return megabytes < FirebaseParameters.LowQualityThresholdRam ? LeanestGroup
            : megabytes < FirebaseParameters.MiddleQualityThresholdRam ? LeanestAutoGroup
            : 1;
    }

    public static Quality GetDefaultQualityLevel() => GetDefaultQualitySettings() switch
    {
        < 2 => Quality.HD,
        <= LeanestAutoGroup => Quality.Auto,
        _ => Quality.SD,
    };

    /// <summary>The nearest group that the player's choice allows.</summary>
    public static int ClampQualityLevel(int key) => QualityLevel switch
    {
        Quality.HD => 0,
        Quality.SD => Math.Clamp(key, LeanestAutoGroup + 1, LeanestGroup),
        Quality.Auto => Math.Clamp(key, 0, LeanestAutoGroup),
        _ => Math.Clamp(key, 0, LeanestGroup),
    };

    public void SetSettingsGroup(int key)
    {
        // CurrentSettings starts at -1, so the first call applies even group 0. The key must index
        // Groups; the callers here clamp it first.
        if (key != CurrentSettings)
        {
            SavedSettingKey = CurrentSettings = key;
            Owner.Require<GameSettings>().ApplySettingsGroup(Groups[key]);
        }

        // Cleared even when the group stays, so that an average covers only the frames since the
        // last check.
        _fps?.Clear();
    }

    /// <summary>Once a step up has had to be taken back, no other is tried.</summary>
    public int GetNewSettingsKey(float averageFps)
    {
        if (averageFps < LowFps)
        {
            // The field ends further tries for this component's life, the preference for later
            // sessions too. Under Auto, 60 fps takes group 2 to 1; a later 40 takes it back to 2
            // and sets both.
            if (_isUpgraded)
                (_isDowngradedAfterUpgrade, EnableUpgrade) = (true, false);
            return ClampQualityLevel(CurrentSettings + 1);
        }

        var richer = averageFps > GoodFps && !_isDowngradedAfterUpgrade && EnableUpgrade;
        _isUpgraded |= richer;
        // The clamp runs even without a step, which brings a changed choice into force at the next
        // check: group 1 becomes 4 under SD.
        return ClampQualityLevel(richer ? CurrentSettings - 1 : CurrentSettings);
    }

    public void Upgrade() => StepByHand(-1);

    public void Downgrade() => StepByHand(1);

    protected override void OnEnabled() => Active = this;

    protected override void OnDisabled()
    {
        // Another controller may have enabled itself in the meantime, and its registration must
        // survive.
        if (Active == this)
            Active = null;
    }

    protected override void OnStart()
    {
        // Without the routine, CurrentSettings stays -1 until a step by hand, which lands on group
        // 0 in either direction.
        if (Outside.Platform == RuntimePlatform.IPhone || !FirebaseParameters.AutoDowngradeEnabled)
            return;
        _fps = Owner.Add<FPSCounter>();
        SetSettingsGroup(ClampQualityLevel(SavedSettingKey));
        StartRoutine(CheckLoop(_fps));
    }

    private void StepByHand(int step)
    {
        // The routine could soon undo a step made by hand. Such a step may leave the range of the
        // player's choice, but the next start clamps the saved group again.
        StopAllRoutines();
        SetSettingsGroup(Math.Clamp(CurrentSettings + step, 0, LeanestGroup));
    }

    private IEnumerable<Wait> CheckLoop(FPSCounter fps)
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckDelay);
            if (fps.TryGetAverage(out var average))
                SetSettingsGroup(GetNewSettingsKey(average));
        }
    }
}
