using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Platform;
using Torvane.Platform.Devices;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Advertising.Screens;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Consent.Tracking;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Startup;

/// <summary>The SDK's facade: runs its start-up, from creation through the configuration to the ads.</summary>
public sealed partial class Zorp : PersistentSingleton<Zorp>
{
    private const float ConnectivityInterval = 1f; // real seconds
    private const float FrameRateInterval = 8f; // real seconds
    private const float FirstAppOpenLoadDelay = 5f; // game seconds

    private readonly ZorpCommandBuffer _commandBuffer = new();
    private bool _isReviewPrepared;
    private bool _isOptinCreated;

    public event Action? OnAttFlowCompleted;

    /// <summary>Raised after each start of the ads.</summary>
    public event Action? OnSDKInitComplete;

    public bool IsAttFlowCompleted { get; set; }

    public string UserCountryCode { get; set; } = "";

    /// <summary>Call once the remote configuration is active. Offline, the game is released at once.</summary>
    public void Init()
    {
        ZorpLog.Info("<--");
        FacebookInitializer.Instance.Init();
        if (InternetConnectionUtils.IsConnected())
            OnConnectedToInternet();
        else
            StartRoutine(CheckInternetConnection());
    }

    public void InitAds(MediationMode mode)
    {
        ZorpLog.Info("<--");
        if (IsVIPUser())
            ZorpLog.Warn("Not initializing Ads because user is set VIP");
        else
            ZorpAds.Instance.Init(mode);
    }

    /// <summary>Not the game's own VIP state: this one turns off rewarded ads as well.</summary>
    public bool IsVIPUser() => Preferences.GetInt(Constants.VIPUserKey) == 1;

    public void SetVIPUser()
    {
        if (IsVIPUser())
        {
            ZorpLog.Warn("User is already VIP!");
            return;
        }

        Preferences.SetInt(Constants.VIPUserKey, 1);
        ZorpAds.Instance.DestroyIntersitital();
        ZorpAds.Instance.DestroyBanner();
    }

    public string GetAdUnitId(AdUnitType type) => type switch
    {
        AdUnitType.Banner => Settings.Instance.AndroidBannerAdUnitId,
        AdUnitType.Interstitial => Settings.Instance.AndroidInterstitialAdUnitId,
        AdUnitType.Rewarded => Settings.Instance.AndroidRewardedVideoAdUnitId,
        AdUnitType.AppOpen => Settings.Instance.AndroidAOAdUnitId,
        _ => throw new ArgumentException("Invalid Ad Unit"),
    };

    /// <summary>A level was won: the tracking opt-in may show, when the configuration places it at all.</summary>
    public void OnLevelWin(int level)
    {
        if (OptinWhere >= 1)
            IDFAOptinUI.OnLevelWin(level);
    }

    public void OnLevelLose(int level)
    {
        if (OptinWhere >= 1)
            IDFAOptinUI.OnLevelLose(level);
    }

    public ZorpCommandBuffer GetCommandBuffer() => _commandBuffer;

    public MediationMode GetMediationMode() => MediationMode.Mediated;

    /// <summary>The attribution service gives no device id on this platform.</summary>
    public string GetAdjustAdId() => "";

    /// <summary>Answers on the main thread, with the all-zero id when the device has none.</summary>
    public void RequestAdvertisingIdentifier(Action<string>? callback) =>
        AdvertisingIdFetcher.RequestAdvertisingId(
            id => MainThread.Post(() => callback?.Invoke(AdvertisingIdFetcher.OrZeroId(id))));

    public void InvokeATTFlowCompleted()
    {
        if (IsAttFlowCompleted)
            return;

        ZorpLog.Info($"<-- ATT Status: {DeviceUtils.GetAuthorizationTrackingStatus()}");
        ZorpAnalytics.Instance.SetAdvertisingIdentifier(DeviceUtils.GetIDFA());
        IsAttFlowCompleted = true;
        OnAttFlowCompleted?.Invoke();
    }

    public void OnAppOpenShowing()
    {
        ZorpAppOpenScreen.Instance.Show();
        ZorpAds.Instance.HideBanner();
    }

    public void OnAppOpenClosing()
    {
        ZorpAds.Instance.ShowBanner(null);
        ZorpAppOpenScreen.Instance.Hide();
    }

    public IEnumerable<Wait> FirstAOAdLoadRoutine()
    {
        yield return Wait.Seconds(FirstAppOpenLoadDelay);
        Log.Info("Initiating AO Ad load");
        ZorpAds.Instance.UpdateAOAdUnit(ZorpAds.Instance.GetAOAdUnit());
    }

    /// <summary>Launches the store's rating prompt, and prepares the next one if that went well.</summary>
    public IEnumerable<Wait> StartReview()
    {
        if (!_isReviewPrepared)
        {
            ZorpLog.Warn("StartReview - No Review Info");
            yield break;
        }

        var launch = Outside.Review.LaunchReviewFlowAsync();
        yield return Wait.For(launch);
        _isReviewPrepared = false;
        if (launch.Result == ReviewError.NoError)
            StartRoutine(GetReviewInfoAndroid());
        else
            ZorpLog.Info($"StartReview - {launch.Result}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Name = "Zorp";
        ZorpLog.Level = StoredLogLevel();
        ZorpLog.Info($"Initializing Zorp SDK v{SdkVersion.Number}", "Awake");
        IsAttFlowCompleted = true;

        var config = ZorpGameConfig.Instance;
        config.Init();
        config.GameConfigFetched -= GameConfigFetched;
        config.GameConfigFetched += GameConfigFetched;

        StartRoutine(Repeat(StaticNetworkEventParameters.Refresh, ConnectivityInterval));
        StartRoutine(Repeat(() => StaticGameEventParameters.AvgFps = 1f / GameTime.Delta, FrameRateInterval));
        StartRoutine(GetReviewInfoAndroid());
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        ZorpGameConfig.Instance.OnApplicationQuit();
    }

    // Kept as its number: one that names no level would log everything, or below 0 not even the errors. Such a
    // number is dropped, so that the settings' level applies, as it does when none is stored.
    private static LogLevel StoredLogLevel()
    {
        var key = Constants.ConfigLogLevel;
        var fallback = Settings.Instance.LogLevel;
        if (!Preferences.Has(key))
            return fallback;

        var stored = Preferences.GetInt(key, -1);
        if (Enum.IsDefined((LogLevel)stored))
            return (LogLevel)stored;
        var what = stored == Preferences.GetInt(key, 0) ? $"{key} {stored}" : $"{key} is not a whole number";
        StorageTrouble.OutOfRange(Preferences.FilePath, $"{what}, taken as {(int)fallback}");
        Preferences.Delete(key);
        return fallback;
    }

    private static IEnumerable<Wait> Repeat(Action sample, float realSeconds)
    {
        while (true)
        {
            sample();
            yield return Wait.RealSeconds(realSeconds);
        }
    }

    private static IEnumerable<Wait> CheckInternetConnection()
    {
        ZorpGameConfig.Instance.RaiseGameConfigFetched();
        ZorpLog.Info("Checking internet connection...");
        while (!InternetConnectionUtils.IsConnected())
        {
            ZorpLog.Warn("Not connected...");
            yield return Wait.RealSeconds(ConnectivityInterval);
        }

        ZorpLog.Info("Connected to the internet!");
        OnConnectedToInternet();
    }

    private static void OnConnectedToInternet()
    {
        ZorpGameConfig.Instance.Fetch();
        _ = ZorpGameConfig.Instance.FindMe();
    }

    private static int OptinWhere => ZorpGameConfig.Instance.GetIntValueWithOverride(
        GlobalConfigKeys.OptinConfigWhere, FirebaseRemoteConfigGlobalConfigKeys.OptinConfigWhere);

    private void GameConfigFetched()
    {
        ZorpLog.Info("<--");
        CreateOptinCanvas();
        OnBeforeAdsInit();
    }

    // Once per run, after the first answer or failure of the configuration, so that its opt-in set is there.
    private void CreateOptinCanvas()
    {
        if (_isOptinCreated || !ZorpGameConfig.Instance.GameConfigInitialized)
            return;
        _isOptinCreated = true;
        if (Resources.TryLoad<Template>(AutoInitialize.OptinCanvasResource) is { } canvas)
            canvas.Instantiate();
        else
            ZorpLog.Warn("The game has no tracking opt-in canvas", nameof(CreateOptinCanvas));
    }

    private void OnBeforeAdsInit()
    {
        ZorpLog.Info("<--");
        _ = ZorpAnalytics.Instance; // the session begins here at the latest
        InitAds(GetMediationMode());
        ZorpLog.Info("<--", "OnSdkInitComplete");
        OnSDKInitComplete?.Invoke();
    }

    private IEnumerable<Wait> GetReviewInfoAndroid()
    {
        var request = Outside.Review.RequestReviewFlowAsync();
        yield return Wait.For(request);
        if (request.Result == ReviewError.NoError)
            _isReviewPrepared = true;
        else
            ZorpLog.Error(request.Result);
    }
}
