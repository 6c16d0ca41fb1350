using System;
using System.Net.Http;
using System.Threading.Tasks;
using Torvane.Engine.Storage;
using Torvane.Platform;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Regions;

/// <summary>The outcome of a GET to one of the consent servers. It has an error unless it succeeded.</summary>
internal sealed record WebAnswer(int Code = 0, string Body = "", string? Error = null, bool TimedOut = false)
{
    public const float RequestTimeoutSeconds = 7f;

    private const int LargestBody = 1 << 20; // bytes

    /// <summary>The address of a path on the host that a setting names, as "host" or "host:port"; or empty.</summary>
    public static string AddressOf(string hostSetting, string path) => UserSettings.GetText(hostSetting) switch
    {
        "" => "",
        var host => (host.Contains("://") ? "" : "https://") + host.TrimEnd('/') + path,
    };

    /// <summary>Asks over HTTPS, where the system checks the certificate. With no address it opens no socket.</summary>
    public static async Task<WebAnswer> Get(string address)
    {
        if (address == "" || !Outside.Network.IsConnected)
            return new WebAnswer(Error: address == "" ? "no host is set" : "no network");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme != Uri.UriSchemeHttps)
            return new WebAnswer(Error: $"not an HTTPS address: {LoggedAddress.Of(address)}");

        // The frames keep the time, and disposing the client aborts a request that is still under way.
        using var client = new HttpClient { MaxResponseContentBufferSize = LargestBody };
        var request = Task.Run(() => Send(client, url));
        return await FrameWait.Until(() => request.IsCompleted, RequestTimeoutSeconds)
            ? await request
            : new WebAnswer(Error: "Request aborted", TimedOut: true);
    }

    private static async Task<WebAnswer> Send(HttpClient client, Uri url)
    {
        try
        {
            using var response = await client.GetAsync(url);
            var (code, body) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
            return new WebAnswer(code, body, response.IsSuccessStatusCode ? null : $"HTTP {code}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or ObjectDisposedException or InvalidOperationException)
        {
            return new WebAnswer(Error: error.Message);
        }
    }
}
