using System;
using Torvane.Platform;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Opens web pages for the screens, and nothing else: their texts may come from a server.</summary>
public static class WebAddress
{
    public static bool IsWeb(string address) =>
        Uri.TryCreate(address.Trim(), UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    /// <summary>Opens the address in the system browser when it is an absolute http or https address.</summary>
    public static bool Open(string address, [System.Runtime.CompilerServices.CallerMemberName] string tag = "")
    {
        if (!IsWeb(address))
        {
            ZorpLog.Warn($"Not opened, as it is no web address: \"{address}\"", tag);
            return false;
        }

        Outside.Browser.Open(address.Trim());
        return true;
    }

    /// <summary>A page of the studio's privacy site, which is a setting; nothing when the setting is empty.</summary>
    public static void OpenPrivacyPage(string path)
    {
        var site = Settings.Instance.PrivacySite.TrimEnd('/');
        if (site != "")
            Open(site + path);
    }
}
