/*
 * Answers questions about the device, partly by asking Outside.Device and partly with fixed
 * values. Screen size, locale, carrier, installed apps and the background service go to the
 * platform layer. Disk space, push permission, tracking status and the iOS checks are constants,
 * and the methods with empty bodies may be called without effect.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Platform.Devices;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Device;

/// <summary>Facts about the device. What only the other phone system offers answers with a constant.</summary>
public static class DeviceUtils
{
    private const string Unknown = "unknown";
    private const int SmallestTabletSide = 800; // pixels
    private const float SmallestTabletDiagonal = 6.5f; // inches

    public static bool IsTablet() => IsTablet(Outside.Device.Screen);

    /// <summary>
    /// Needs both a longer side of at least 800 pixels and a diagonal of at least 6.5 inches, since
    /// a phone can have many pixels on a small screen. At 240 dpi, 2000 x 1200 is about 9.7 inches
    /// and passes; at 400 dpi, 2340 x 1080 is about 6.4 and does not.
    /// </summary>
    public static bool IsTablet(ScreenMetrics screen) =>
        Outside.Platform != RuntimePlatform.Other &&
        Math.Max(screen.Width, screen.Height) >= SmallestTabletSide &&
        float.Hypot(screen.Width / screen.Dpi, screen.Height / screen.Dpi) >= SmallestTabletDiagonal;

    public static string GetLocale() => Outside.Device.Locale ?? Unknown;

    public static string GetCarrier() => Outside.Device.Carrier ?? Unknown;

    public static void StartZorpService(string url, string data) => Outside.Device.StartBackgroundService(url, data);

    public static bool IsQELTAppInstalled(string appId) => Outside.Device.IsAppInstalled(appId);

    /// <summary>The local time zone's present offset from UTC, in seconds.</summary>
    public static double GetTimezoneOffset() => App.Clock.GetLocalNow().Offset.TotalSeconds;

    public static double GetFreeDiskspace() => -1;

    public static double GetTotalDiskspace() => -1;

    public static bool HasUserAllowedPushNotifications() => false;

    /// <summary>
    /// Shows no prompt: the callback runs on the caller's thread before this method returns, so
    /// callers must be ready for it at once.
    /// </summary>
    public static void RequestAuthorizationTracking(Action<TrackingAuthorizationStatus>? callback) =>
        callback?.Invoke(GetAuthorizationTrackingStatus());

    public static TrackingAuthorizationStatus GetAuthorizationTrackingStatus() =>
        TrackingAuthorizationStatus.NOT_DETERMINED;

    public static bool IsIos14() => false;

    public static bool IsIos145() => false;

    public static bool IsiOSDarkMode() => true;

    public static string GetIDFA() => "";

    public static void LaunchAppStore(string id) { }

    public static void FacebookSetAdvertiserTrackingEnabled(bool enabled) { }

    public static void GoToTrackingSettings() { }

    public static void LaunchInAppBrowser(string url) { }

    public static void LaunchFakeTrackingNativePopup(string title, string message, string yesText, string noText) { }

    public static void LaunchFakeTrackingNativePopupV2(
        int buttonCount, string title, string message, string yesText, string noText)
    {
    }

    public static void UpdateConversionValue(int value) { }
}
