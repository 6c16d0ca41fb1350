using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Torvane.Tests;

/// <summary>The country list and geo-IP lookup on this computer, over HTTPS with a certificate of its own.</summary>
internal sealed class ConsentServer : IAsyncDisposable
{
    private readonly WebApplication _server;
    private readonly X509Certificate2 _certificate;

    private ConsentServer(WebApplication server, X509Certificate2 certificate) =>
        (_server, _certificate) = (server, certificate);

    /// <summary>As "host:port", the form that the settings take.</summary>
    public string Host => new Uri(_server.Urls.Single()).Authority;

    /// <param name="country">The geo-IP answer's body; with none the lookup never answers.</param>
    public static async Task<ConsentServer> Start(string countries, string? country)
    {
        var certificate = SelfSigned();
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        var server = builder.Build();
        server.MapGet("/cmpregions", () => countries);
        server.MapGet("/mycountry", async (CancellationToken aborted) =>
        {
            await Task.Delay(country is null ? Timeout.Infinite : 0, aborted);
            return country;
        });
        await server.StartAsync();
        return new ConsentServer(server, certificate);
    }

    /// <summary>A home whose settings name this server for both requests.</summary>
    public TestHome Home() => new TestHome()
        .WithPreferences(("constpver", "1.0"))
        .WithSettings(("consent_countries_host", Host), ("geo_ip_host", Host));

    /// <summary>Has the game's process trust this server's certificate, and only it, as the system's would.</summary>
    public PlayOptions Trusted(TestHome home)
    {
        var (file, folder) = (home.PathOf("trusted.pem"), Directory.CreateDirectory(home.PathOf("no-more-trusted")));
        File.WriteAllText(file, _certificate.ExportCertificatePem());
        var options = home.Options;
        (options.Environment["SSL_CERT_FILE"], options.Environment["SSL_CERT_DIR"]) = (file, folder.FullName);
        return options;
    }

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        _certificate.Dispose();
    }

    public Task StopAsync() => _server.StopAsync();

    private static X509Certificate2 SelfSigned()
    {
        var request = new CertificateRequest("CN=127.0.0.1", ECDsa.Create(), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(365));
    }
}
