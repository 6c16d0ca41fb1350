using Torvane.Engine.Scenes;

namespace Torvane.Sdk.Core;

/// <summary>The SDK's settings for this game, loaded from the resource "ZorpSettings".</summary>
public sealed class Settings
{
    public const string ResourceName = "ZorpSettings";

    private static Settings? _instance;

    /// <summary>The game's settings, or empty ones when the resource is missing.</summary>
    public static Settings Instance => _instance = NullableInstance ?? new Settings();

    public static Settings? NullableInstance => _instance ??= Resources.TryLoad<Settings>(ResourceName);

    public string AdjustAndroidAppToken { get; init; } = "";

    public string AdjustiOSAppToken { get; init; } = "";

    public string QELTGameId { get; init; } = "";

    public string GameName { get; init; } = "";

    /// <summary>The studio's privacy site, whose pages the privacy screens open; empty hides their links.</summary>
    public string PrivacySite { get; init; } = "";

    public bool UsePushNotifications { get; init; }

    public bool UseCrossPromotion { get; init; }

    /// <summary>Used until a configuration answer has stored a level.</summary>
    public LogLevel LogLevel { get; init; }

    public string AndroidBannerAdUnitId { get; init; } = "";

    public string AndroidInterstitialAdUnitId { get; init; } = "";

    public string AndroidRewardedVideoAdUnitId { get; init; } = "";

    public string AndroidAOAdUnitId { get; init; } = "";

    public string iOSBannerAdUnitId { get; init; } = "";

    public string iOSInterstitialAdUnitId { get; init; } = "";

    public string iOSRewardedVideoAdUnitId { get; init; } = "";

    public string iOSAOAdUnitId { get; init; } = "";

    public string AmazoniOSBannerSlotId { get; init; } = "";

    public string AmazoniOSInterstitialSlotId { get; init; } = "";

    public string AmazoniOSRewardedSlotId { get; init; } = "";

    public string AmazonAndroidBannerSlotId { get; init; } = "";

    public string AmazonAndroidInterstitialSlotId { get; init; } = "";

    public string AmazonAndroidRewardedSlotId { get; init; } = "";

    public string AmazonAndroidAppId { get; init; } = "";

    public string AmazoniOSAppId { get; init; } = "";

    public string PartnerGameID { get; init; } = "";

    public string KeystoreName { get; init; } = "";

    public string KeystorePass { get; init; } = "";

    public string KeyaliasName { get; init; } = "";

    public string KeyaliasPass { get; init; } = "";

    public AdjustEnvironment AdjustEnvironment { get; init; }

    public string UrlSchemePrefix { get; init; } = "";

    public string MediationSdkKey { get; init; } = "";

    /// <summary>The configuration backend as "host" or "host:port"; empty for none.</summary>
    public string GameConfigHost { get; init; } = "";

    /// <summary>The segment backend as "host" or "host:port"; empty for none.</summary>
    public string EventHost { get; init; } = "";
}
