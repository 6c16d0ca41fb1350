using System;
using System.Threading;
using Grpc.Net.Client;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>Opens the channel to one of the studio's backends.</summary>
internal static class BackendChannel
{
    /// <summary>The largest reply taken in; the configuration with its consent texts is far smaller.</summary>
    public const int LargestReply = 4 << 20; // bytes

    /// <summary>The host may carry a port; otherwise the scheme's own applies, 443 with TLS and 80 without.</summary>
    public static GrpcChannel Open(string scheme, string host) => GrpcChannel.ForAddress(
        new Uri($"{scheme}://{host}"), new GrpcChannelOptions { MaxReceiveMessageSize = LargestReply });

    /// <summary>Cancels a call once so much of the game's clock has passed. Dispose of it after the call.</summary>
    public static CancellationTokenSource Deadline(TimeSpan time) => new(time, App.Clock);
}
