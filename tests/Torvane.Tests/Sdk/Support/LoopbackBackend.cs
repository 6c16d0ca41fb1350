/*
 * Runs a gRPC server in the test process on a loopback port of its own. The constructor starts it,
 * and the framework calls OnServiceMethodDiscovery to map each listed method to one shared kind of
 * handler. That handler records the request and returns the scripted answer, or an empty message
 * when there is none. Tests script with Answer, connect through ChannelTo, and then read the
 * recorded calls with Count and Last.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Google.Protobuf;
using Grpc.AspNetCore.Server.Model;
using Grpc.Core;
using Grpc.Net.Client;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;

namespace Torvane.Tests;

/// <summary>A real gRPC server for both studio backends, whose answers a test scripts by method name.</summary>
internal sealed class LoopbackBackend : IServiceMethodProvider<LoopbackBackend>
{
    /// <summary>
    /// Passes bodies through as raw bytes, so one handler type fits every method and the test picks
    /// the parser.
    /// </summary>
    private static readonly Marshaller<byte[]> Bytes = Marshallers.Create(bytes => bytes, bytes => bytes);

    /// <summary>
    /// A call reaches the handler only if its service and method are listed here. Answers and
    /// records go by the method name alone, so the names must stay unique across services.
    /// </summary>
    private static readonly (string Service, string Method)[] Methods =
    [
        ("gameconfig.v6.config.services.ConfigService", "Get"),
        ("gameconfig.v2.postinit.services.PostInitService", "PostInit"),
        ("gameconfig.v2.postinit.services.PostInitService", "GetConversionValue"),
        ("gameconfig.v1.country.services.CountryService", "FindMe"),
        ("gameconfig.v1.exchange.services.ExchangeService", "Convert"),
        ("gameconfig.v1.gdpr.services.GDPRService", "GiveConsent"),
        ("event.v1.ClientSegmentService", "GetSegments"),
        ("event.v1.ClientSegmentService", "Trigger"),
    ];

    /// <summary>
    /// Tests write and read these while server threads use them, hence the concurrent collections.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<Task<byte[]>>> _answers = [];
    private readonly ConcurrentQueue<(string Method, byte[] Body)> _calls = [];

    public LoopbackBackend(bool selfSignedTls = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so several servers can run side by side.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port =>
        {
            // Without TLS the two sides cannot negotiate a version, so HTTP/2, which gRPC needs,
            // has to be fixed.
            port.Protocols = HttpProtocols.Http2;
            if (selfSignedTls)
                port.UseHttps(SelfSignedCertificate());
        }));
        builder.Services.AddGrpc();
        // Registered as provider, so that discovery asks this object, and as itself, so that the
        // container hands out this instance and its answers.
        builder.Services.AddSingleton<IServiceMethodProvider<LoopbackBackend>>(this).AddSingleton(this);
        var server = builder.Build();
        server.MapGrpcService<LoopbackBackend>();
        // Started on a pool thread, so that blocking here cannot deadlock with the caller's
        // synchronization context.
        Task.Run(() => server.StartAsync()).Wait();
        // The chosen port is known only once the server has started.
        Address = new Uri(server.Urls.Single());
    }

    public Uri Address { get; }

    public static GrpcChannel ChannelTo(Uri address) =>
        GrpcChannel.ForAddress(address, new() { HttpHandler = new SocketsHttpHandler { UseProxy = false } });

    /// <summary>Points the configuration client here, and returns once the first, slow, call is behind it.</summary>
    public LoopbackBackend ServeConfiguration()
    {
        var transport = ZorpGameConfig.Instance.Transport;
        transport.Connect(ChannelTo(Address));
        Task.Run(() => transport.GetConversionValue(new())).Wait();
        // Drops the warm-up call, so that a test's counts begin at zero.
        _calls.Clear();
        return this;
    }

    /// <summary>
    /// The message is serialized at each call, so later changes to it show in later answers.
    /// </summary>
    public void Answer(string method, IMessage answer) => Answer(method, () => Task.FromResult(answer.ToByteArray()));

    public void Answer(string method, Func<Task<byte[]>> answer) => _answers[method] = answer;

    public int Count(string method) => _calls.Count(call => call.Method == method);

    /// <summary>
    /// Throws if the method has not been called yet.
    /// </summary>
    public T Last<T>(string method, MessageParser<T> parser) where T : IMessage<T> =>
        parser.ParseFrom(_calls.Last(call => call.Method == method).Body);

    public void OnServiceMethodDiscovery(ServiceMethodProviderContext<LoopbackBackend> context)
    {
        foreach (var (service, name) in Methods)
        {
            var method = new Method<byte[], byte[]>(MethodType.Unary, service, name, Bytes, Bytes);
            context.AddUnaryMethod(method, [], (_, body, _) =>
            {
                // Recorded before the answer is awaited, so a call whose answer never completes
                // still counts.
                _calls.Enqueue((name, body));
                return _answers.TryGetValue(name, out var answer) ? answer() : Task.FromResult<byte[]>([]);
            });
        }
    }

    private static X509Certificate2 SelfSignedCertificate() =>
        new CertificateRequest("CN=127.0.0.1", ECDsa.Create(), HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
}
