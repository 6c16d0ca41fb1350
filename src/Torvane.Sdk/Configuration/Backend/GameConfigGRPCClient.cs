using Grpc.Core;
using Qelt.Io.GameConfig.Proto.Config.V6.Services;
using Qelt.Io.GameConfig.Proto.Country.V1.Services;
using Qelt.Io.GameConfig.Proto.Exchange.V1.Services;
using Qelt.Io.GameConfig.Proto.GDPR.V1.Services;
using Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using ServerConfig = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>The SDK's one connection to the configuration backend: a method for each call, with its deadline.</summary>
public sealed class GameConfigGRPCClient
{
    private const int ConfigDeadline = 7; // seconds
    private const int CountryDeadline = 5; // seconds
    private const int ExchangeDeadline = 10; // seconds

    private CallInvoker _calls = new AbsentBackend();

    /// <summary>Connects over TLS. Without a usable host every call gets an empty answer, in process.</summary>
    public void Init(string host)
    {
        try
        {
            if (host.Length > 0)
                Connect(BackendChannel.Open(Uri.UriSchemeHttps, host));
        }
        catch (UriFormatException)
        {
            Log.Error($"The configuration host '{host}' is not a host name; playing without a backend.");
        }
    }

    public void Connect(ChannelBase channel) => _calls = channel.CreateCallInvoker();

    /// <summary>An error inside <paramref name="onAnswer"/> counts as a failed request as well.</summary>
    public async Task RequestGameConfigAsync(GetConfigRequest request, Action<ServerConfig> onAnswer, Action onFailure)
    {
        try
        {
            onAnswer(await new ConfigService.ConfigServiceClient(_calls).GetAsync(request, Within(ConfigDeadline)));
        }
        catch (Exception error)
        {
            ZorpLog.Debug($"GameConfig request failed with {error.Message}");
            onFailure();
        }
    }

    public Task PostInit(PostInitRequest request, DateTime deadline) =>
        new PostInitService.PostInitServiceClient(_calls).PostInitAsync(request, deadline: deadline).ResponseAsync;

    public Task<ConversionValue> GetConversionValue(GetConversionValueRequest request) =>
        new PostInitService.PostInitServiceClient(_calls).GetConversionValueAsync(request).ResponseAsync;

    public async Task<FindMeResponse> FindMe() =>
        await new CountryService.CountryServiceClient(_calls).FindMeAsync(new FindMeRequest(), Within(CountryDeadline));

    public async Task<ConvertResponse> ConvertCurrency(ConvertRequest request) =>
        await new ExchangeService.ExchangeServiceClient(_calls).ConvertAsync(request, Within(ExchangeDeadline));

    public async Task GiveConsent(GiveConsentRequest request)
    {
        try
        {
            await new GDPRService.GDPRServiceClient(_calls).GiveConsentAsync(request);
        }
        catch (Exception error)
        {
            ZorpLog.Debug(error);
        }
    }

    private static CallOptions Within(int seconds) => new(deadline: DateTime.UtcNow.AddSeconds(seconds));
}
