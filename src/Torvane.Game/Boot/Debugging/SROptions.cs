using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Cyber;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.World.Quality;
using Torvane.Game.World.Traffic;
using Torvane.Sdk.Core;
using Torvane.Sdk.Rating;

namespace Torvane.Game.Boot.Debugging;

/// <summary>
/// The options of the debug panel, and the components that they reach, which register themselves here.
/// </summary>
public sealed partial class SROptions
{
    public const string RewardedPlacement = "test_sr_options";
    public const string MainMenuOnly = DebugSwitches.MainMenuOnly;

    private const int LeanestQualityGroup = 5;

    public static event Action<bool>? CustomLevelValueChanged
    {
        add => DebugSwitches.CustomLevelValueChanged += value;
        remove => DebugSwitches.CustomLevelValueChanged -= value;
    }

    public static event Action? FastMissionValueChanged
    {
        add => DebugSwitches.FastMissionValueChanged += value;
        remove => DebugSwitches.FastMissionValueChanged -= value;
    }

    /// <summary>Tells the panel which property changed, so that it shows the new value.</summary>
    public event Action<string>? PropertyChanged;

    public static SROptions Current { get; } = new();

    /// <summary>The quality controller of the open scene, while it is enabled.</summary>
    public QualityController? QualityController
    {
        get => QualityController.Active;
        set => QualityController.Active = value;
    }

    /// <summary>The panel that shows these options, once it has started.</summary>
    public IDebugPanel? Panel { get; set; }

    /// <summary>Whether the menu shows a field in which the next level's number can be typed.</summary>
    public bool IsAllowLoadCustomLevel
    {
        get => DebugSwitches.IsAllowLoadCustomLevel;
        set => DebugSwitches.IsAllowLoadCustomLevel = value;
    }

    /// <summary>Whether the mission lists draw every mission that they show as reached.</summary>
    public bool FastMission
    {
        get => DebugSwitches.FastMission;
        set => DebugSwitches.FastMission = value;
    }

    /// <summary>Whether the chase camera offers its cinematic views from the next run on.</summary>
    public static bool CinematicCaemra
    {
        get => CameraScript.AllowCinematicCamera;
        set => CameraScript.AllowCinematicCamera = value;
    }

    /// <summary>Kept for the panel's testers: the remote values are always taken, whatever it says.</summary>
    public bool UseFirebase { get; set; } = true;

    public bool IsNitroAllowed
    {
        get => FirebaseParameters.EnableNitro;
        set => FirebaseParameters.EnableNitro = value;
    }

    /// <summary>The quality controller's group; 0, and no change, while no controller runs.</summary>
    public int QualityLevel
    {
        get => QualityController.Exists() ? QualityController.CurrentSettings : 0;
        set
        {
            if (!QualityController.Exists())
                return;

            QualityController.StopAllRoutines();
            QualityController.SetSettingsGroup(Math.Clamp(value, 0, LeanestQualityGroup));
            PropertyChanged?.Invoke(nameof(QualityLevel));
        }
    }

    public static CarEnemySpawner.TrafficMode DebugTrafficMode
    {
        get => CarEnemySpawner.DebugTrafficMode;
        set => CarEnemySpawner.DebugTrafficMode = value;
    }

    public static bool IsTimerAndBombEnabled
    {
        get => GameModeSetter.CyberAllowed;
        set => GameModeSetter.CyberAllowed = value;
    }

    // The settings component registers itself where it lives, as it starts; the options reach it there.
    private static GameSettings? StartedSettings => GameSettings.Started;

    public void UnlockAllCars()
    {
        AnalyticsEventSender.Send(new EndlessOpenEvent());
        if (Find.ByType<GarageMenu>() is { } garage)
            garage.UnlockAllCars();
        else
            Log.Error(MainMenuOnly);
    }

    /// <summary>The only way into the classic front-end.</summary>
    public void OpenClassicMenu()
    {
        Panel?.Hide();
        ClassicScenes.LoadMenu();
    }

    /// <summary>Runs one of the cyber window's testers' buttons, which only the lobby has.</summary>
    private static void OnCyberPanel(Action<CyberMode_Panel> press)
    {
        if (Find.ByType<CyberMode_Panel>(includeInactive: true) is { } panel)
            press(panel);
        else
            Log.Error(MainMenuOnly);
    }

    public void SimulateContinue() => Find.ByType<Game>()?.ContinueGameAfterDead();

    public void ResetProgress()
    {
        if (!ProgressCleaner.Instance.Exists())
        {
            Log.Warning("Progress can be reset only in the main menu.");
            return;
        }

        ProgressCleaner.Instance.Clean();
        Panel?.Hide();
    }

    public void ShowRateUs()
    {
        var config = RateUsConfig.Read();
        Log.Error($"showLevel = {config.ShowLevel}; showSession = {config.ShowSession}; " +
            $"showedBefore = {Preferences.Has(Constants.RateUs)}");
        ZorpReview.Instance.Show();
        AppMetricaEventSender.Instance.SendRateUs(AppMetricaAnalytic.RateUsReason.new_user);
    }

    public void Resoluton()
    {
        if (StartedSettings.Exists())
            StartedSettings.ScreenResolution(makeChange: true);
    }

    public void PostProcessOn() => ApplyPostProcess(true);

    public void PostProcessOff() => ApplyPostProcess(false);

    public void ShadowsOn() => ApplyShadows(true);

    public void ShadowsOff() => ApplyShadows(false);

    private static void ApplyPostProcess(bool on)
    {
        if (StartedSettings.Exists())
            StartedSettings.PostProcess(on, makeChange: true);
    }

    private static void ApplyShadows(bool on)
    {
        if (StartedSettings.Exists())
            StartedSettings.Shadows(on, makeChange: true);
    }
}
