/*
 * Starts a Kestrel server with EchoingConfigService, calls it through the generated client and
 * compares the echo with what was sent. The method path is built into the generated code on both
 * sides, so only a literal in the test can show that it changed.
 */
using System.Net;
using Grpc.Core;
using Grpc.Net.Client;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using ConfigV6 = Qelt.Io.GameConfig.Proto.Config.V6;

namespace Torvane.Tests;

/// <summary>Sends a real call from a generated client to a generated server on the loopback interface.</summary>
public sealed class ServiceCallTests
{
    [Fact]
    public async Task A_configuration_request_arrives_under_its_exact_method_path()
    {
        await using var server = await StartServer();
        // A proxy set on the machine must not get between the client and the loopback address.
        var direct = new GrpcChannelOptions { HttpHandler = new SocketsHttpHandler { UseProxy = false } };
        // Port 0 lets the system pick a free one, and Urls shows the real port only once the
        // server has started.
        using var channel = GrpcChannel.ForAddress(server.Urls.Single(), direct);
        var client = new ConfigV6.Services.ConfigService.ConfigServiceClient(channel);

        var reply = await client.GetAsync(new() { GameId = "torvane" }, deadline: DateTime.UtcNow.AddSeconds(30));

        Assert.Equal("/gameconfig.v6.config.services.ConfigService/Get", reply.Game.Values["path"]);
        Assert.Equal("torvane", reply.Game.Values["game"]);
    }

    private static async Task<WebApplication> StartServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // The connection has no TLS and so cannot negotiate a version; the port therefore speaks
        // HTTP/2 only, which gRPC needs.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, port => port.Protocols = HttpProtocols.Http2));
        builder.Services.AddGrpc();

        var server = builder.Build();
        server.MapGrpcService<EchoingConfigService>();
        await server.StartAsync();
        return server;
    }

    /// <summary>Answers with what it saw of the call.</summary>
    private sealed class EchoingConfigService : ConfigV6.Services.ConfigService.ConfigServiceBase
    {
        public override Task<ConfigV6.Resources.Config> Get(
            ConfigV6.Services.GetConfigRequest request, ServerCallContext context) =>
            Task.FromResult(new ConfigV6.Resources.Config
            {
                Game = new() { Values = { ["path"] = context.Method, ["game"] = request.GameId } },
            });
    }
}
