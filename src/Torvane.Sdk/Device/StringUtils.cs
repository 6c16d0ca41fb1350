using System;
using System.Globalization;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Device;

/// <summary>The SDK's text helpers.</summary>
public static class StringUtils
{
    /// <summary>A stored text with its line-break escapes resolved, or the fallback when there is none.</summary>
    public static string GetValueOrOriginal(string? value, string fallback) =>
        string.IsNullOrEmpty(value) ? fallback : value.Replace("\\n", "\n").Replace("\\r", "\r");

    public static string GetAdType(AdUnitType type) => type switch
    {
        AdUnitType.Banner => "banner",
        AdUnitType.Interstitial => "interstitial",
        AdUnitType.Rewarded => "rewarded",
        _ => "",
    };

    /// <summary>Reads the ad type of a line item; anything unknown counts as a banner.</summary>
    public static AdUnitType ParseAdType(string? text) => text switch
    {
        "INTERSTITIAL" => AdUnitType.Interstitial,
        "REWARDED_VIDEO" => AdUnitType.Rewarded,
        _ => AdUnitType.Banner,
    };

    public static string GetIosScheme(string appId) => Settings.Instance.UrlSchemePrefix + appId;

    /// <summary>A value's invariant text; empty for null.</summary>
    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string ToFlag(bool value) => value ? "1" : "0";
}
