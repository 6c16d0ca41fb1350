/*
 * Connects the game to the studio SDK. RegisterResources puts settings and screen builders under
 * the resource names the SDK's classes define, and Start then sets the SDK going and spawns the
 * objects that must exist from the beginning. Resources are registered as functions and not as
 * finished objects, so the settings are read and the screens built when those functions run.
 * HoldGame is the way back, through which the SDK's privacy screens pause the game.
 */
using System;
using System.IO;
using Torvane.Content.Screens.StandIns;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Consent;
using Torvane.Game.Services.Crashes;
using Torvane.Platform.Local.HouseAds;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Consent.Screens;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Torvane.Sdk.Segments;
using Torvane.Sdk.Startup;

namespace Torvane.Content.Studio;

/// <summary>What this game gives the studio SDK: its settings, its root objects and the house ads.</summary>
public static class StudioContent
{
    /// <summary>
    /// The fallback for the mediation_key setting, used by SdkSettings.
    /// </summary>
    private const string ShippedMediationKey =
        "Kp3Wq_7Lm-Zt2Rx8Vb5Nc1Hy6Gd4Fs9Ja0Ue-Qo3Ti7Yr2Ew5Mn8Bv1Cx6Lz4Kh9Pg0Sd3Aj7Wf2Rt5Yu8Io1P";

    /// <summary>
    /// The fallback for the attribution_key setting, used by AttributionSettings.
    /// </summary>
    private const string ShippedAttributionKey = "Xq4LmT7bWz2KpR9sHd3FvN";

    public static void RegisterResources()
    {
        Resources.Register(Settings.ResourceName, SdkSettings);
        Resources.Register(AppsFlyerSettings.ResourceName, AttributionSettings);
        RegisterTemplate(AutoInitialize.RootResource, Root);
        RegisterTemplate(AutoInitialize.RateUsResource, RateUsScreen.Build);
        RegisterTemplate(AutoInitialize.AppOpenCanvasResource, AdCovers.AppOpenScreen);
        RegisterTemplate(AutoInitialize.CrossPromotionResource, CrossPromotionScreen.Build);
        RegisterTemplate(AutoInitialize.OptinCanvasResource, OptinCanvas.Build);
        RegisterTemplate(HouseCard.RewardedResource, HouseAdCards.Rewarded);
        RegisterTemplate(HouseCard.InterstitialResource, HouseAdCards.Interstitial);
        RegisterTemplate(HouseCard.BannerResource, HouseAdCards.Banner);
    }

    /// <summary>The load-time hook that starts everything which must be there before the first scene.</summary>
    public static void Start()
    {
        // The handler for PauseChanged is added before AutoInitialize runs, so a pause raised
        // during that call already reaches the game. Meant to run once: a second call would add
        // HoldGame again and spawn a second backdrop and a second CrashKeys object.
        AppMetricaActivationHandlerSetter.Activate();
        GDPRUI.PauseChanged += HoldGame;
        AutoInitialize.OnLoadBeforeScene();
        AdCovers.BannerBackdrop().Spawn();
        new SceneObject("CrashKeys").With(new CrashlyticsAutoKeySetter(), new GameStateInformer()).Spawn();
    }

    /// <summary>While the SDK's privacy screens hold the game, the player's car leaves the time scale alone.</summary>
    private static void HoldGame(bool paused)
    {
        // The flag is the opposite of the pause, so the car takes the time scale back as soon as
        // the pause ends; the waiting banner shows for just as long.
        CarControl.ManageTimeScale = !paused;
        if (paused)
            WaitConsentBanner.Show();
        else
            WaitConsentBanner.Hide();
    }

    /// <summary>
    /// The resource keeps its full name, but the template is named after the last part of the path:
    /// a name such as "Folder/Panel" gives a template called "Panel".
    /// </summary>
    private static void RegisterTemplate(string name, Func<SceneObject> build) =>
        Resources.Register(name, () => new Template(Path.GetFileName(name), build));

    /// <summary>
    /// The SDK's root: its three components share one object, and the privacy screens hang below it
    /// as a child.
    /// </summary>
    private static SceneObject Root() =>
        new SceneObject("Zorp").With(new Zorp(), new EventManager(), new ZorpGameServices())
            .WithChildren(GdprScreens.Build());

    /// <summary>
    /// Texts read through UserSettings can be changed without a build, and the second argument is
    /// the value to fall back on. Of the ad units only the rewarded one has such a fallback here.
    /// </summary>
    private static Settings SdkSettings() => new()
    {
        GameName = "Torvane",
        PrivacySite = UserSettings.GetText("privacy_site"),
        QELTGameId = UserSettings.GetText("game_id", "torvane"),
        UsePushNotifications = true,
        LogLevel = LogLevel.Error,
        AdjustEnvironment = AdjustEnvironment.Production,
        AndroidRewardedVideoAdUnitId = UserSettings.GetText("rewarded_ad_unit", "house_rewarded"),
        AndroidInterstitialAdUnitId = UserSettings.GetText("interstitial_ad_unit"),
        AndroidBannerAdUnitId = UserSettings.GetText("banner_ad_unit"),
        AndroidAOAdUnitId = UserSettings.GetText("app_open_ad_unit"),
        MediationSdkKey = UserSettings.GetText("mediation_key", ShippedMediationKey),
        UrlSchemePrefix = UserSettings.GetText("url_scheme_prefix", "qelt"),
        GameConfigHost = UserSettings.GetText("game_config_host"),
        EventHost = UserSettings.GetText("event_host"),
    };

    private static AppsFlyerSettings AttributionSettings() => new()
    {
        AppID = UserSettings.GetText("attribution_app_id", DeviceDataUtil.BundleId),
        DevKey = UserSettings.GetText("attribution_key", ShippedAttributionKey),
    };
}
