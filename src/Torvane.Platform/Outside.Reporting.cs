/*
 * Gives the program one replaceable instance of each advertising, reporting and device service.
 * Each property here starts with a local implementation and can be assigned another. Code that
 * reads a property late gets the new one, but an ad object keeps the format that it took from Ads
 * when it was built. Replace Ads before building ads, or they go on listening to the old
 * mediation.
 */
using Torvane.Platform.Advertising;
using Torvane.Platform.Analytics;
using Torvane.Platform.Devices;
using Torvane.Platform.Local.Devices;
using Torvane.Platform.Local.HouseAds;
using Torvane.Platform.Local.Reporting;

namespace Torvane.Platform;

/// <summary>The outside services that show ads, take reports and describe the device.</summary>
public static partial class Outside
{
    public static IAdMediation Ads { get; set; } = new HouseAdMediation();

    public static IAdvertisingId AdvertisingId { get; set; } = new LocalAdvertisingId();

    public static IProductAnalytics Analytics { get; set; } = new LocalProductAnalytics();

    public static ISecondAnalytics SecondAnalytics { get; set; } = new LocalSecondAnalytics();

    public static IAttribution Attribution { get; set; } = new LocalAttribution();

    public static ISocialEvents SocialEvents { get; set; } = new LocalSocialEvents();

    public static ICrashReporter Crashes { get; set; } = new LocalCrashReporter();

    public static IDeviceDescription Device { get; set; } = new LocalDevice();

    public static IReviewPrompt Review { get; set; } = new LocalReviewPrompt();

    public static IOnlineServices OnlineServices { get; set; } = new LocalOnlineServices();
}
