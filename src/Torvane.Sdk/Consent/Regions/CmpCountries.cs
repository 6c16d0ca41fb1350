/*
 * Keeps the list of country codes that need the consent form. Update takes today's cached list if
 * there is one, else downloads a new one and stores it, and on failure UseCached falls back on a
 * stored list of any age. Download turns every failure into a log line and null, so Update has a
 * single fallback to handle.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Torvane.Platform;

namespace Torvane.Sdk.Consent.Regions;

/// <summary>The countries whose players get the consent form, refreshed from the server once a day.</summary>
internal sealed class CmpCountries
{
    public const string HostSetting = "consent_countries_host";

    private static readonly string[] BuiltIn =
    [
        "at", "be", "bg", "hr", "cy", "cz", "dk", "ee", "fi", "fr", "de", "gr", "hu", "ie", "it", "lv", "lt",
        "lu", "mt", "nl", "pl", "pt", "ro", "sk", "si", "es", "se", "uk", "gb", "no", "li", "is", "br", "ch",
    ];

    private static readonly DailyValue Cache =
        new(UserConsentSettings.PlayerPrefsKeyCodes, UserConsentSettings.PlayerPrefsKeyDate);

    /// <summary>
    /// Taken from the built-in list and not from Codes, so a downloaded list does not change it.
    /// </summary>
    public static IEnumerable<string> GdprRegion => BuiltIn.Except(["br"]);

    /// <summary>Exactly as served: matching is by exact text.</summary>
    public IReadOnlyList<string> Codes { get; private set; } = BuiltIn;

    public async Task Update()
    {
        UserConsentManager.Log("Try update CMP countries list.");
        if (Cache.IsFresh)
        {
            Codes = Cache.Stored!.Split(',');
            UserConsentManager.Log("Using cached CMP countries list, since last update was today");
        }
        else if (await Download() is { } list)
        {
            // Download trims only the ends of the text, so the server must send no inner spaces:
            // "at, be" would give " be", which an exact match misses.
            Codes = list.Split(',');
            UserConsentManager.Log($"Using downloaded country list: {list}");
            Cache.Store(list);
            UserConsentManager.Log("CMP countries list updated and saved.");
        }
        else
        {
            UseCached();
        }
    }

    public void UseCached()
    {
        // With nothing stored, Codes keeps its present value, which is the built-in list until an
        // update has replaced it.
        Codes = Cache.Stored?.Split(',') ?? Codes;
        UserConsentManager.Log(Cache.Stored is { } list
            ? $"Using cached CMP countries list from the preferences: {list}"
            : "Using built-in CMP countries list");
    }

    private static async Task<string?> Download()
    {
        if (!Outside.Network.IsConnected)
        {
            UserConsentManager.Log("Can't download CMP countries list, no internet connection, using cached one");
            return null;
        }

        var answer = await Ask();
        // Tested before the error, because a timed-out answer carries an error text as well and
        // would be logged as an ordinary failure.
        if (answer.TimedOut)
            UserConsentManager.Log("UpdateCountries: manual timeout");
        else if (answer.Error is not null)
            UserConsentManager.Log($"Failed to download CMP countries list: {answer.Error}");
        else if (string.IsNullOrWhiteSpace(answer.Body))
            UserConsentManager.LogWarning("Downloaded CMP countries list is empty");
        else
            return answer.Body.Trim();
        return null;
    }

    private static async Task<WebAnswer> Ask()
    {
        try
        {
            return await WebAnswer.Get(WebAnswer.AddressOf(HostSetting, "/cmpregions"));
        }
        catch (Exception error)
        {
            // An exception becomes an answer with an error, so Download logs it like any failed
            // request.
            return new WebAnswer(Error: error.Message);
        }
    }
}
