namespace Torvane.Sdk.Consent.Regions;

/// <summary>The outcome of a GET to one of the consent servers. It has an error unless it succeeded.</summary>
internal sealed record WebAnswer(int Code = 0, string Body = "", string? Error = null, bool TimedOut = false)
{
    public const float RequestTimeoutSeconds = 7f;

    private const int LargestBody = 1 << 20; // bytes

    /// <summary>The address of a path on the host that a setting names; empty when it names none.</summary>
    public static string AddressOf(string hostSetting, string path) => UserSettings.GetText(hostSetting) switch
    {
        "" => "",
        var host => (host.Contains("://") ? "" : "https://") + host.TrimEnd('/') + path,
    };

    public static async Task<WebAnswer> Get(string address)
    {
        if (address == "" || !Outside.Network.IsConnected)
            return new WebAnswer(Error: address == "" ? "no host is set" : "no network");

        var url = new Uri(address);
        if (url.Scheme != Uri.UriSchemeHttps && !url.IsLoopback)
            return new WebAnswer(Error: "only this computer may be asked without HTTPS");

        // Disposing the client aborts a request that is still under way.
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
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return new WebAnswer(Error: error.Message);
        }
    }
}
