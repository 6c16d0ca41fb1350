/*
 * Names the remote-configuration keys whose values take precedence over the backend's and the
 * defaults. The first five have their text written out here, and the rest take theirs from
 * GlobalConfigKeys. ZorpGameConfig looks an override up through its WithOverride methods: a key
 * with a text of its own is passed as the separate override key, and a shared one needs no second
 * argument. An empty override counts as none.
 */
namespace Torvane.Sdk.Configuration;

/// <summary>The remote-configuration keys that override the configuration values of the same name.</summary>
public static class FirebaseRemoteConfigGlobalConfigKeys
{
    /// <summary>
    /// Nothing ties the texts of these five to GlobalConfigKeys, so a change there does not carry
    /// over to them.
    /// </summary>
    public const string FirstInterstitialDelaySeconds = "zorp_first_interstitial_delay_seconds";
    public const string InterstitialIntervalSeconds = "zorp_interstitial_interval_seconds";
    public const string RewardedGraceSeconds = "zorp_rewarded_grace";
    /// <summary>
    /// Decides which stepback id Fetch requests, provided that it is an integer other than -1. The
    /// text "7" makes the request ask for 7, while "-1", "abc" or an empty text counts as no
    /// override.
    /// </summary>
    public const string StepbackConfigId = "sb";
    public const string OptinConfigIDExisting = "optin_id_e";
    /// <summary>
    /// From here on a key is its own override key. Changing the text in GlobalConfigKeys therefore
    /// moves both lookups at once, the one in the backend's values and the one in remote
    /// configuration.
    /// </summary>
    public const string AdIntervalConfigId = GlobalConfigKeys.AdIntervalConfigId;
    public const string AdIntervalDaysConfig = GlobalConfigKeys.AdIntervalDaysConfig;
    public const string AdIntervalSessionsConfig = GlobalConfigKeys.AdIntervalSessionsConfig;
    public const string AdIntervalAdsConfig = GlobalConfigKeys.AdIntervalAdsConfig;
    public const string AdIntervalSessionAdsConfig = GlobalConfigKeys.AdIntervalSessionAdsConfig;
    public const string LoseInterConfig = GlobalConfigKeys.LoseInterConfig;
    public const string RewardedInterConfig = GlobalConfigKeys.RewardedInterConfig;
    public const string RewardedLoseConfig = GlobalConfigKeys.RewardedLoseConfig;
    public const string RateUsTitleText = GlobalConfigKeys.RateUsTitleText;
    public const string RateUsText = GlobalConfigKeys.RateUsText;
    public const string RateUsType = GlobalConfigKeys.RateUsType;
    public const string RateUsShowLevel = GlobalConfigKeys.RateUsShowLevel;
    public const string RateUsShowSession = GlobalConfigKeys.RateUsShowSession;
    public const string OptinConfigWhere = GlobalConfigKeys.OptinConfigWhere;
    public const string OptinConfigID = GlobalConfigKeys.OptinConfigID;
    /// <summary>
    /// After a successful fetch its integer is logged as a warning unless it is 0. Unreadable text
    /// gives -1 and so is logged too.
    /// </summary>
    public const string FirebaseRemoteConfigCheck = GlobalConfigKeys.FirebaseRemoteConfigCheck;
    public const string ShowATT = GlobalConfigKeys.ShowATT;
    public const string ATTiOSVersionCondition = GlobalConfigKeys.ATTiOSVersionCondition;
    /// <summary>
    /// Only the integer 1 lets GetAndSetConversionValue go on. An override of "0" switches off what
    /// the backend switched on, and "true" does the same, as it cannot be read as a number and
    /// becomes -1.
    /// </summary>
    public const string EnableCVT = GlobalConfigKeys.EnableCVT;
    public const string DisableATTGDPRMechanism = GlobalConfigKeys.DisableATTGDPRMechanism;
    public const string UseRealtimeAdImpression = GlobalConfigKeys.UseRealtimeAdImpression;
    public const string ClientSideRevenueTracking = GlobalConfigKeys.ClientSideRevenueTracking;
    public const string ShowInterOnTheme = GlobalConfigKeys.ShowInterOnTheme;
    public const string VintelVersion = GlobalConfigKeys.VintelVersion;
    public const string VintelLogsEnabled = GlobalConfigKeys.VintelLogsEnabled;
    /// <summary>
    /// Banner, rewarded and interstitial repeat the same seven settings under their own prefix, so
    /// a change to one group usually concerns the other two.
    /// </summary>
    public const string VintelBannerEnabled = GlobalConfigKeys.VintelBannerEnabled;
    public const string VintelBannerMode = GlobalConfigKeys.VintelBannerMode;
    public const string VintelBannerStartMode = GlobalConfigKeys.VintelBannerStartMode;
    public const string VintelBannerFirstSessionMode = GlobalConfigKeys.VintelBannerFirstSessionMode;
    public const string VintelBannerStep = GlobalConfigKeys.VintelBannerStep;
    public const string VintelBannerResetStep = GlobalConfigKeys.VintelBannerResetStep;
    public const string VintelBannerStartStep = GlobalConfigKeys.VintelBannerStartStep;
    public const string VintelRewardedEnabled = GlobalConfigKeys.VintelRewardedEnabled;
    public const string VintelRewardedMode = GlobalConfigKeys.VintelRewardedMode;
    public const string VintelRewardedStartMode = GlobalConfigKeys.VintelRewardedStartMode;
    public const string VintelRewardedFirstSessionMode = GlobalConfigKeys.VintelRewardedFirstSessionMode;
    public const string VintelRewardedStep = GlobalConfigKeys.VintelRewardedStep;
    public const string VintelRewardedResetStep = GlobalConfigKeys.VintelRewardedResetStep;
    public const string VintelRewardedStartStep = GlobalConfigKeys.VintelRewardedStartStep;
    public const string VintelInterstitialEnabled = GlobalConfigKeys.VintelInterstitialEnabled;
    public const string VintelInterstitialMode = GlobalConfigKeys.VintelInterstitialMode;
    public const string VintelInterstitialStartMode = GlobalConfigKeys.VintelInterstitialStartMode;
    public const string VintelInterstitialFirstSessionMode = GlobalConfigKeys.VintelInterstitialFirstSessionMode;
    public const string VintelInterstitialStep = GlobalConfigKeys.VintelInterstitialStep;
    public const string VintelInterstitialResetStep = GlobalConfigKeys.VintelInterstitialResetStep;
    public const string VintelInterstitialStartStep = GlobalConfigKeys.VintelInterstitialStartStep;
}
