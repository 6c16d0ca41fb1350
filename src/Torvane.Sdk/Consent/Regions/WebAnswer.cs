using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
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

        // The frames keep the time. A request given up on is cancelled and its connection closed: the handler would
        // otherwise finish a connection that it had begun, and keep it, after the request was cancelled.
        using var connections = new Connections();
        using var cancellation = new CancellationTokenSource();
        using var client = new HttpClient(connections.Handler()) { MaxResponseContentBufferSize = LargestBody };
        var request = Task.Run(() => Send(client, url, cancellation.Token));
        if (await FrameWait.Until(() => request.IsCompleted, RequestTimeoutSeconds))
            return await request;

        await cancellation.CancelAsync();
        connections.Close();
        return new WebAnswer(Error: "Request aborted", TimedOut: true);
    }

    private static async Task<WebAnswer> Send(HttpClient client, Uri url, CancellationToken cancellation)
    {
        try
        {
            using var response = await client.GetAsync(url, cancellation);
            var (code, body) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
            return new WebAnswer(code, body, response.IsSuccessStatusCode ? null : $"HTTP {code}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or ObjectDisposedException or InvalidOperationException)
        {
            return new WebAnswer(Error: error.Message);
        }
    }

    /// <summary>The sockets that one request opened, so that giving it up closes them.</summary>
    private sealed class Connections : IDisposable
    {
        private readonly Lock _gate = new();
        private readonly List<Socket> _sockets = [];
        private bool _isClosed;

        public SocketsHttpHandler Handler() => new() { ConnectCallback = Connect };

        public void Close()
        {
            lock (_gate)
            {
                _isClosed = true;
                foreach (var socket in _sockets)
                    socket.Dispose();
            }
        }

        public void Dispose() => Close();

        private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            lock (_gate)
            {
                if (_isClosed)
                {
                    socket.Dispose();
                    throw new OperationCanceledException("The request was given up.");
                }

                _sockets.Add(socket);
            }

            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
    }
}
