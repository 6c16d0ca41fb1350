/*
 * Runs the launch as a chain of routines: OnStart counts the launch, picks the target scene and
 * asks for consent, then WaitForConsentAndInitialize starts the SDK. Either the fetched
 * configuration or a failed start leads to GameConfigFetched, which starts Load. Load brings the
 * scene in behind the progress bar and activates it once the SDK is ready or no longer worth
 * waiting for. OnFrame watches this from the side through _load, _loadingOperation and
 * _consentHandledAt, and loads the scene directly if a started load gets no operation in time.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Menus.Modes;
using Torvane.Game.Modes.Career;
using Torvane.Game.RaceUi.Hud.Counters;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Consent;
using Torvane.Game.Services.Crashes;
using Torvane.Platform;
using Torvane.Sdk.Configuration;

namespace Torvane.Game.Boot;

/// <summary>Takes the app from launch, through consent and configuration, to the tutorial or the menu.</summary>
public sealed class MainMenuLoader : Component
{
    /// <summary>
    /// Depends on the order of the scene list, as does the tutorial, which must be the last scene
    /// in it.
    /// </summary>
    public const int MenuSceneIndex = 1;

    private const string LaunchCountKey = "LaunchCount";
    private const float WatchdogSeconds = 10f;
    private const float InitializerPatience = 5f; // seconds
    private const float CreepPerSecond = 0.01f;
    private const float BarRate = 2f; // per second

    private static bool _isFirstLaunch;

    /// <summary>
    /// Null until the background load has begun; from then on the watchdog leaves the load alone.
    /// </summary>
    private SceneLoad? _loadingOperation;
    /// <summary>
    /// Set once a load has been started, which tells the failure path that the event came first.
    /// The watchdog acts only while it is set.
    /// </summary>
    private Routine? _load;
    private float _lerpedProgress;
    private int _sceneIndexToLoad;
    /// <summary>
    /// Infinity keeps the watchdog quiet before consent: the time minus infinity is never above
    /// WatchdogSeconds.
    /// </summary>
    private float _consentHandledAt = float.PositiveInfinity; // scaled seconds since launch

    /// <summary>The career progress at launch, against which the menu finds what has been unlocked since.</summary>
    public static int CurrentLevelsProgress
    {
        get => GameMode_Button.ShownLevelsProgress;
        set => GameMode_Button.ShownLevelsProgress = value;
    }

    public required ShaderLoader ShaderLoader { get; init; }
    public required IReadOnlyList<Bar> Progresses { get; init; }
    public required GDPRInitor GdprInitor { get; init; }
    public required ZorpInitializer ZorpInitializer { get; init; }

    /// <summary>
    /// True while the stored number is 0; any other number sends the player to the menu.
    /// </summary>
    private static bool IsTutorial => SavedRange.Preference("IsTutorial", 0, SavedRange.MostRuns) == 0;

    protected override void OnCreated()
    {
        CMPCompleteController.SetInstance(new CMPCompleteController());
        App.RunInBackground = false;
    }

    protected override void OnStart()
    {
        ShowProgress(0f);
        CurrentLevelsProgress = JobManager.Progress;
        // Must come before the first ReportStep, which sends this flag along with the step.
        PlayerStats.Instance.isFirstLaunch = _isFirstLaunch = CountLaunch() == 1;
        if (_isFirstLaunch)
            StartAdsFreeTime();

        _sceneIndexToLoad = IsTutorial ? SceneLoader.Count - 1 : MenuSceneIndex;
        ReportStep("entry", "01_entry");
        GdprInitor.TryHandle();
        StartRoutine(WaitForConsentAndInitialize());
    }

    protected override void OnFrame()
    {
        // The consent window waits for the player as long as it takes; that wait is no stalled load.
        var loadingFor = GameTime.Time - _consentHandledAt;
        if (loadingFor > WatchdogSeconds && _loadingOperation is null && _load is not null)
            EmergencyLoading();
    }

    private static int CountLaunch()
    {
        return SavedRange.CountOneMore(LaunchCountKey);
    }

    private static void StartAdsFreeTime()
    {
        new SceneObject(nameof(AdsPolicyTimerIncrementor)).With(new AdsPolicyTimerIncrementor()).Spawn();
        AdsFreePolicy.EnableFreeTime();
    }

    private static void ReportStep(string crashState, string stepName)
    {
        Outside.Crashes.SetCustomKey(CrashlyticsKeys.State, crashState);
        AppMetricaEventSender.Instance.SendTechnical(stepName, _isFirstLaunch);
    }

    /// <summary>
    /// Defaults are registered before the values are pulled. After a failed start this runs twice,
    /// once in the failure path and again in Load, so it must bear repeating.
    /// </summary>
    private static void RegisterDefaultsAndPull() => ZorpInitializer.TryPull(() =>
    {
        FirebaseParameters.CreateDefaultConfigs();
        FirebaseParameters.PullValues();
    });

    /// <summary>
    /// The wait ends at the first of four things: success, an error, a lost connection, or 5 real
    /// seconds since the given moment. Offline it doesn't wait at all.
    /// </summary>
    private static bool IsInitializerBusy(float since) =>
        !ZorpInitializer.IsInitialized
        && !ZorpInitializer.IsError
        && GameTime.RealTime - since < InitializerPatience
        && Outside.Network.IsConnected;

    private IEnumerable<Wait> WaitForConsentAndInitialize()
    {
        while (!GdprInitor.IsHandled)
            yield return Wait.Frame;

        _consentHandledAt = GameTime.Time;

        // Subscribed before Init, so that an event raised during the call is not missed.
        ZorpGameConfig.Instance.GameConfigFetched += GameConfigFetched;
        ZorpInitializer.Init();

        // After a failed start nothing raises the SDK's event, and the game goes on with its defaults.
        yield return Wait.Until(() => ZorpInitializer.IsError);
        if (_load is not null)
            yield break;

        // Here too, since the watchdog may skip the load's own pull, and the first pull gives the player a car.
        RegisterDefaultsAndPull();
        // Called by hand in place of the event; it also unsubscribes, so a late event can't start
        // a second load.
        GameConfigFetched();
    }

    private void GameConfigFetched()
    {
        ZorpGameConfig.Instance.GameConfigFetched -= GameConfigFetched;
        _load = StartRoutine(Load(_sceneIndexToLoad));
    }

    private IEnumerable<Wait> Load(int sceneIndex)
    {
        Log.Info($"Load Started. {GameTime.RealTime}");
        yield return Wait.Frame;

        var startTime = GameTime.RealTime;
        Log.Info($"Saving startTime {startTime}");
        RegisterDefaultsAndPull();
        yield return Wait.Frame;

        Log.Info($"Starting load level {GameTime.RealTime}");
        _loadingOperation = SceneLoader.LoadInBackground(sceneIndex);
        // Holds the finished scene back until FollowLoad has ended; otherwise it could replace
        // this one while the SDK is still starting.
        _loadingOperation.AllowActivation = false;
        Log.Info($"Loading level started {GameTime.RealTime}");
        ReportStep("prepare_main_menu_loading", "02_prepare_main_menu_loading");
        yield return Wait.For(FollowLoad(_loadingOperation, startTime));

        Activate(_loadingOperation);
    }

    private IEnumerable<Wait> FollowLoad(SceneLoad operation, float startTime)
    {
        var progress = 0f;
        while (operation.Progress < SceneLoad.ReadyProgress)
        {
            // Dividing by ReadyProgress makes the bar's target reach 1 when the scene is ready,
            // not when it is activated.
            ShowProgress(progress = operation.Progress / SceneLoad.ReadyProgress);
            yield return Wait.Frame;
        }

        Log.Info($"Loading level complete {GameTime.RealTime}");
        while (IsInitializerBusy(startTime))
        {
            // Keeps the bar moving during the wait, but barely: 5 seconds add about 0.05 to its
            // target.
            ShowProgress(progress += GameTime.Delta * CreepPerSecond);
            yield return Wait.Frame;
        }
    }

    private void Activate(SceneLoad operation)
    {
        Log.Info($"Loading gdpr showed {GameTime.RealTime}");
        operation.AllowActivation = true;
        // Setting the eased value to 1 first makes the bar full at once, since easing from 1 to 1
        // stays at 1.
        ShowProgress(_lerpedProgress = 1f);
        ReportStep("main_menu_loading", "03_main_menu_loading");
        if (!ShaderLoader.isWarmed)
            ShaderLoader.LoadStartShaders();
    }

    /// <summary>
    /// Stops the routine first, so that it can't begin a background load of the same scene later.
    /// Clearing _load also keeps the watchdog from firing again on the next frame.
    /// </summary>
    private void EmergencyLoading()
    {
        _load?.Stop();
        _load = null;
        ReportStep("emergency loading", "emergency_loading");
        Log.Error(
            "Load process failed. After 3 frame loading not started. "
            + "Stop loading coroutine and sync loading target scene");
        SceneLoader.Load(_sceneIndexToLoad);
    }

    private void ShowProgress(float progress)
    {
        // Covers a share of the remaining gap at each call: with a 0.05 second frame that is a
        // tenth, so a bar at 0 with a target of 0.5 moves to 0.05. The bar therefore trails its
        // target and moves only when this is called.
        _lerpedProgress = Scalar.Lerp(_lerpedProgress, progress, BarRate * GameTime.Delta);
        foreach (var bar in Progresses)
            bar.Display(Scalar.Clamp01(_lerpedProgress));
    }
}
