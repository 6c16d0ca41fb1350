/*
 * Finds the player's country code and keeps it in the preferences. Get returns the stored code
 * while it is fresh; otherwise GetInternal asks the service and Parse reads the JSON body. Both
 * log their failures and return null, upon which Get falls back on the stored code, whatever its
 * age.
 */
using System;
using System.Text.Json;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Regions;

/// <summary>The player's country, asked of the geo-IP service once a day. Every failure gives the stored one.</summary>
public static class RegionCode
{
    public const string HostSetting = "geo_ip_host";
    public const string PrefKey = "CMP_region_code";
    public const string PlayerPrefsKeyDate = "CMP_date_country_fetched";

    private const int LogBodyPreviewChars = 300;

    private static readonly DailyValue Cache = new(PrefKey, PlayerPrefsKeyDate);

    /// <returns>The code in lower case, or null when none is known.</returns>
    public static async Task<string?> Get()
    {
        // Fresh means the same calendar date, not 24 hours: a code stored at 23:50 is asked for
        // again at 00:10.
        if (Cache.IsFresh)
        {
            UserConsentManager.Log("Not fetching geoip, since last successful fetch was less than 1 day ago.");
            return Cache.Stored;
        }

        if (!App.IsDebug && Cache.Stored is not null && !Preferences.Has(PlayerPrefsKeyDate))
            UserConsentManager.Log("No date saved for last successful geoip fetch.");

        var code = await GetInternal(WebAnswer.AddressOf(HostSetting, "/mycountry")) ?? Cache.Stored;
        // A code of another length, such as "deu", is returned for this run but leaves the stored
        // one as it was.
        if (code is { Length: 2 })
            Cache.Store(code);
        return code;
    }

    public static void ClearCache()
    {
        // The date can stay, since a value that is missing is never fresh and the next Get asks
        // the service.
        Preferences.Delete(PrefKey);
        Preferences.Flush();
    }

    private static async Task<string?> GetInternal(string address)
    {
        var url = LoggedAddress.Of(address); // as the log shows it
        try
        {
            var answer = await WebAnswer.Get(address);
            // The order matters: a timeout also carries an error text, so it has to be tested
            // first. An HTTP 404 has an error too and gives "request_failed", even with a body.
            var reason = answer.TimedOut ? "timeout"
                : answer.Error is not null ? "request_failed"
                : string.IsNullOrWhiteSpace(answer.Body) ? "empty_body"
                : null;
            if (reason is null)
                return Parse(url, answer);

            UserConsentManager.Log($"GeoIP failure. reason={reason} url={url} http={answer.Code} "
                + $"error={answer.Error ?? "unknown"} bodyPreview={Preview(answer.Body)}");
        }
        catch (Exception error)
        {
            UserConsentManager.LogError($"GeoIP request exception. url={url} msg={error.Message}");
        }

        return null;
    }

    private static string? Parse(string url, WebAnswer answer)
    {
        var preview = $"bodyPreview={Preview(answer.Body)}";
        try
        {
            // A code that is missing, no string or blank after trimming fails this pattern and is
            // logged below, while " DE " comes out as "de".
            if (CountryIn(answer.Body) is { Length: > 0 } code)
                return code.ToLowerInvariant();
            UserConsentManager.LogError($"GeoIP missing country_code. url={url} http={answer.Code} {preview}");
        }
        catch (JsonException error)
        {
            UserConsentManager.LogError($"GeoIP parse error. url={url} msg={error.Message} {preview}");
        }

        return null;
    }

    /// <exception cref="JsonException">The body is no JSON object.</exception>
    private static string? CountryIn(string body)
    {
        var answer = JsonElement.Parse(body);
        // TryGetProperty throws InvalidOperationException on anything but an object, which Parse
        // does not catch. For a body such as "[]" this gives the JsonException that Parse logs
        // with a preview.
        if (answer.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The answer is a JSON {answer.ValueKind}, not an object.");
        return answer.TryGetProperty("country_code", out var code) && code.ValueKind == JsonValueKind.String
            ? code.GetString()!.Trim()
            : null;
    }

    private static string Preview(string body)
    {
        var line = body.Replace('\r', ' ').Replace('\n', ' ');
        // Line breaks were replaced above to keep the log entry on one line. A body of 301
        // characters is cut to 300 plus the dots, while one of 300 stays whole.
        return line == "" ? "<empty>" : line.Length > LogBodyPreviewChars ? line[..LogBodyPreviewChars] + "..." : line;
    }
}
