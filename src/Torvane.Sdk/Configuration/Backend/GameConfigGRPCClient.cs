/*
 * Makes the calls to the configuration backend through one shared call invoker, which Init or
 * Connect replaces. Each method builds a light service client over the invoker of the moment.
 * Within starts a deadline and Until wraps its token in call options, while PostInit takes its
 * token from the caller. Failed configuration and consent requests are caught here; errors of the
 * other calls reach the caller through the task.
 */
using System;
using System.Threading;
using System.Threading.Tasks;
using Grpc.Core;
using Qelt.Io.GameConfig.Proto.Config.V6.Services;
using Qelt.Io.GameConfig.Proto.Country.V1.Services;
using Qelt.Io.GameConfig.Proto.Exchange.V1.Services;
using Qelt.Io.GameConfig.Proto.GDPR.V1.Services;
using Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Core;
using ServerConfig = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>
/// The SDK's one connection to the configuration backend: a method for each call, with its deadline, which the game's
/// clock keeps.
/// </summary>
public sealed class GameConfigGRPCClient
{
    private const int ConfigDeadline = 7; // seconds
    private const int CountryDeadline = 5; // seconds
    private const int ExchangeDeadline = 10; // seconds
    private const int ConversionDeadline = 10; // seconds
    private const int ConsentDeadline = 10; // seconds

    /// <summary>
    /// Set from the start, so calls made before Init need no null check.
    /// </summary>
    private CallInvoker _calls = new AbsentBackend();

    /// <summary>Connects over TLS. Without a usable host every call gets an empty answer, in process.</summary>
    public void Init(string host)
    {
        try
        {
            // An empty host leaves the current invoker in place. Opening a channel contacts nobody
            // yet, so a well-formed but wrong host shows only when calls fail.
            if (host.Length > 0)
                Connect(BackendChannel.Open(Uri.UriSchemeHttps, host));
        }
        catch (UriFormatException)
        {
            Log.Error(
                $"The configuration host '{LoggedAddress.Of(host)}' is not a host name; playing without a backend.");
        }
    }

    /// <summary>
    /// Affects later calls only; those under way keep the invoker that they started with.
    /// </summary>
    public void Connect(ChannelBase channel) => _calls = channel.CreateCallInvoker();

    /// <summary>An error inside <paramref name="onAnswer"/> counts as a failed request as well.</summary>
    public async Task RequestGameConfigAsync(GetConfigRequest request, Action<ServerConfig> onAnswer, Action onFailure)
    {
        try
        {
            // When the time is up the token cancels the call, which then ends in the catch below.
            using var deadline = Within(ConfigDeadline);
            onAnswer(await new ConfigService.ConfigServiceClient(_calls).GetAsync(request, Until(deadline)));
        }
        catch (Exception error)
        {
            ZorpLog.Debug($"GameConfig request failed with {error.Message}");
            // Runs outside the try, so an exception thrown by this callback would fault the
            // returned task.
            onFailure();
        }
    }

    /// <summary>
    /// PostInitRetry gives each attempt a deadline of its own, so none is added here.
    /// </summary>
    public Task PostInit(PostInitRequest request, CancellationToken deadline) => new PostInitService
        .PostInitServiceClient(_calls).PostInitAsync(request, cancellationToken: deadline).ResponseAsync;

    public async Task<ConversionValue> GetConversionValue(GetConversionValueRequest request)
    {
        using var deadline = Within(ConversionDeadline);
        return await new PostInitService.PostInitServiceClient(_calls)
            .GetConversionValueAsync(request, Until(deadline));
    }

    public async Task<FindMeResponse> FindMe()
    {
        using var deadline = Within(CountryDeadline);
        return await new CountryService.CountryServiceClient(_calls).FindMeAsync(new FindMeRequest(), Until(deadline));
    }

    public async Task<ConvertResponse> ConvertCurrency(ConvertRequest request)
    {
        using var deadline = Within(ExchangeDeadline);
        return await new ExchangeService.ExchangeServiceClient(_calls).ConvertAsync(request, Until(deadline));
    }

    /// <summary>
    /// The task completes normally even when the call failed; the error only goes to the debug log.
    /// </summary>
    public async Task GiveConsent(GiveConsentRequest request)
    {
        try
        {
            using var deadline = Within(ConsentDeadline);
            await new GDPRService.GDPRServiceClient(_calls).GiveConsentAsync(request, Until(deadline));
        }
        catch (Exception error)
        {
            ZorpLog.Debug(error);
        }
    }

    private static CancellationTokenSource Within(int seconds) =>
        BackendChannel.Deadline(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The limit travels as a token because CallOptions.Deadline is a point in UTC time, which
    /// would not follow the game's clock.
    /// </summary>
    private static CallOptions Until(CancellationTokenSource deadline) => new(cancellationToken: deadline.Token);
}
