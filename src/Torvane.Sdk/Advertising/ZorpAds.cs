/*
 * Starts the mediation service and holds the current banner, interstitial, rewarded and app-open
 * objects. Init registers a handler and starts the service; the Initialized event then leads to
 * OnMediationInitialized, which sets the user id, lets banner calls through and builds the ads by
 * way of RequestAds. App-open ads are built apart from that, by UpdateAOAdUnit. A slot is null
 * while its format has no ad object, so code that uses one has to test for null.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform;
using Torvane.Sdk.Advertising.Formats;
using Torvane.Sdk.Advertising.Pacing;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Advertising;

/// <summary>The one entry to advertising: starts the mediation service and owns an ad object per format.</summary>
public sealed partial class ZorpAds : AutoSingleton<ZorpAds>
{
    private const string AdIdKey = "adjust_ad_id";

    private readonly AdConditions _adConditions = new();
    private BannerAd? _bannerAd;
    private InterstitialAd? _interstitialAd;
    private RewardedAd? _rewardedAd;
    private AOAd? _appOpenAd;
    /// <summary>
    /// Starts as Mediated, the enum's zero value, until Init sets it.
    /// </summary>
    private MediationMode _mediationMode;
    private bool _initComplete;

    /// <summary>Raised after the ad objects were made, or made anew.</summary>
    public event Action? AdsRequested;

    /// <summary>Runs again when the network returns after an offline start.</summary>
    public void Init(MediationMode mediationMode)
    {
        _mediationMode = mediationMode;
        string[] units = [UnitOf(AdUnitType.Banner), UnitOf(AdUnitType.Interstitial), UnitOf(AdUnitType.Rewarded)];
        ZorpLog.Info($"Ad units: banner '{units[0]}', interstitial '{units[1]}', rewarded '{units[2]}'");

        // Removing the handler first keeps a second Init from running OnMediationInitialized twice
        // per event. It is attached before Initialize, so the event is not missed if it is raised
        // during that call.
        Outside.Ads.Initialized -= OnMediationInitialized;
        Outside.Ads.Initialized += OnMediationInitialized;
        Outside.Ads.SetUserId(GetAttributionId());
        Outside.Ads.Initialize(Settings.Instance.MediationSdkKey, units);
        MaxSDKAnalytics.SendAppOpenEvent();
    }

    public void RequestAds()
    {
        UpdateBannerAdUnit(UnitOf(AdUnitType.Banner));
        UpdateInterstitialUnit(UnitOf(AdUnitType.Interstitial));
        UpdateRewardedAdUnit(UnitOf(AdUnitType.Rewarded));
        // Comes after the banner object is built, since ShowBanner would find none before.
        ShowPendingBanner();
        AdsRequested?.Invoke();
    }

    /// <summary>
    /// Types other than these three are ignored; an app-open unit goes through UpdateAOAdUnit.
    /// </summary>
    public void SetAdUnit(AdUnitType unitType, string adUnit)
    {
        if (unitType == AdUnitType.Banner)
            UpdateBannerAdUnit(adUnit);
        else if (unitType == AdUnitType.Interstitial)
            UpdateInterstitialUnit(adUnit);
        else if (unitType == AdUnitType.Rewarded)
            UpdateRewardedAdUnit(adUnit);
    }

    public void UpdateBannerAdUnit(string? adUnit) =>
        Replace(ref _bannerAd, adUnit, "Banner", unit => new MaxBanner(unit));

    public void UpdateInterstitialUnit(string? adUnit) =>
        Replace(ref _interstitialAd, adUnit, "Interstitial", unit => new MaxInterstitial(unit, autoFetch: true));

    public void UpdateRewardedAdUnit(string? adUnit) =>
        Replace(ref _rewardedAd, adUnit, "Rewarded", unit => new MaxRewarded(unit, autoFetch: true));

    public void UpdateAOAdUnit(string? adUnit) =>
        Replace(ref _appOpenAd, adUnit, "AO", unit => new MaxAOAd(unit, autoFetch: true));

    /// <summary>
    /// Lets formats be loaded one after another: banner, then interstitial, then rewarded through
    /// OnInterLoaded. The next format's present ad is destroyed and built anew.
    /// </summary>
    public void OnBannerLoaded() => UpdateInterstitialUnit(UnitOf(AdUnitType.Interstitial));

    public void OnInterLoaded() => UpdateRewardedAdUnit(UnitOf(AdUnitType.Rewarded));

    public void DestroyBanner() => Destroy(ref _bannerAd);

    public void DestroyIntersitital() => Destroy(ref _interstitialAd);

    public void DestroyRewarded() => Destroy(ref _rewardedAd);

    public void DestroyAppOpen() => Destroy(ref _appOpenAd);

    public AdConditions GetAdConditions() => _adConditions;

    public string GetAOAdUnit() => UnitOf(AdUnitType.AppOpen);

    public string GetAdId() => Preferences.GetText(AdIdKey);

    public void SetAdId(string adId) => Preferences.SetText(AdIdKey, adId);

    public string GetAmazonBannerSlotId() => Settings.Instance.AmazonAndroidBannerSlotId;

    public string GetAmazonInterstitialSlotId() => Settings.Instance.AmazonAndroidInterstitialSlotId;

    public string GetAmazonRewardedSlotId() => Settings.Instance.AmazonAndroidRewardedSlotId;

    public string GetAmazonAppId() => Settings.Instance.AmazonAndroidAppId;

    public bool HasFirebaseRemoteConfigAdConditionsOverride(string key)
    {
        var hasOverride = ZorpGameConfig.HasIntOverride(key);
        if (!hasOverride)
            ZorpLog.Debug($"No Ad Conditions override for key: {key}");
        return hasOverride;
    }

    private static string UnitOf(AdUnitType type) => Zorp.Instance.GetAdUnitId(type);

    private static void Destroy<T>(ref T? slot) where T : AdBase
    {
        // The slot is passed by reference so that the field itself is cleared and later calls find
        // null instead of the destroyed ad.
        slot?.Destroy();
        slot = null;
    }

    private void Replace<T>(ref T? slot, string? adUnit, string format, Func<string, T> create) where T : AdBase
    {
        // The old ad goes first, whatever the new unit is: an empty id therefore switches the
        // format off, and the same id again gives a fresh object. In Direct mode the slot stays
        // null.
        Destroy(ref slot);
        if (string.IsNullOrEmpty(adUnit))
            ZorpLog.Info($"{format} Ad Unit is empty!", "UpdateAdUnit");
        else if (_mediationMode == MediationMode.Mediated)
            slot = create(adUnit);
    }

    /// <summary>
    /// Prefers the id from Adjust and falls back to the stored one when that is null or empty.
    /// </summary>
    private string GetAttributionId() => Zorp.Instance.GetAdjustAdId() is { Length: > 0 } id ? id : GetAdId();

    private void OnMediationInitialized()
    {
        Zorp.Instance.IsAttFlowCompleted = true;
        _ = ZorpGameConfig.Instance.PostInit();
        // An id may have arrived since Init; it is stored so that the next launch has a fallback.
        // With none, the user id stays as Init set it.
        if (GetAttributionId() is { Length: > 0 } adId)
        {
            Log.Info("Found a stored attribution id");
            Outside.Ads.SetUserId(adId);
            SetAdId(adId);
            Log.Info($"Attribution id: {adId}");
        }

        ZorpAnalytics.Instance.Bridge.Init();
        ZorpLog.Info("--> Ads Initialized");
        // Must precede RequestAds: a pending banner goes through ShowBanner, which only stores the
        // request while this is false.
        _initComplete = true;
        RequestAds();
        ImpressionReporter.Subscribe();
    }
}
