/*
 * Supplies the iOS entry points as stubs, so code that names them compiles and runs here without
 * reaching native code. Queries return fixed values and commands have empty bodies. DeviceUtils
 * has methods of similar names but does not call these, and the constants can differ: disk space
 * is 0 here and -1 there.
 */
using System;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Device;

/// <summary>The native entry points of the other phone system, which do nothing on this one.</summary>
public static class iOSExterns
{
    public static double GetFreeDiskspace() => 0;

    public static double GetTotalDiskspace() => 0;

    public static bool HasUserAllowedPushNotifications() => false;

    public static bool IsDarkMode() => false;

    public static bool IsIos145() => false;

    public static bool IsIos14() => false;

    public static string GetBuildNumber() => "0";

    public static string GetSKAdNetworkVersion() => "";

    public static string GetIDFA() => "";

    public static int GetAuthorizationTrackingStatus() => (int)TrackingAuthorizationStatus.NOT_DETERMINED;

    public static void SetAdvertiserTrackingEnabled(bool enabled) { }

    public static void InitStepback(string configuration) { }

    public static void ShowSKAdNetworkAd(string configuration) { }

    public static void UpdateConversionValue(int value) { }

    /// <summary>
    /// The callback is never invoked, unlike in DeviceUtils.RequestAuthorizationTracking, which
    /// answers at once. Code that waits for an answer must not depend on this one.
    /// </summary>
    public static void RequestAuthorizationTracking(Action<TrackingAuthorizationStatus> callback) { }

    public static void InvokeAuthorizationTrackingCallback(TrackingAuthorizationStatus status) { }

    public static void GoToTrackingSettings() { }

    public static void LaunchInAppBrowser(string url) { }

    public static void LaunchFakeTrackingNativePopup(string title, string message, string yesText, string noText) { }

    public static void LaunchFakeTrackingNativePopupV2(
        int buttonCount, string title, string message, string yesText, string noText)
    {
    }
}
