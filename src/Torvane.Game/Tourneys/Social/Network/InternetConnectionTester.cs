using System;
using System.Collections.Generic;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Platform;

namespace Torvane.Game.Tourneys.Social.Network;

/// <summary>
/// Checks that the device really reaches a network before a leaderboard request. The probe addresses are settings,
/// empty by default; with none, the device's reachability answers on a later frame and no socket is opened.
/// </summary>
public sealed class InternetConnectionTester : Component
{
    public const string DefaultAddressSetting = "connection_probe_address";
    public const string PersianAddressSetting = "connection_probe_address_fa";
    public const string ChineseAddressSetting = "connection_probe_address_zh";

    private const int ShortestTimeout = 1; // seconds
    private const int LongestTimeout = 30; // seconds
    private const int LargestHeaders = 16; // kilobytes; the body is never read

    // The time-out is the probe's own, on the game's clock; the answer's headers are all that is taken in.
    private static readonly HttpClient Http = new(new SocketsHttpHandler { MaxResponseHeadersLength = LargestHeaders })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static InternetConnectionTester? _instance;

    public static TestConnectionSettings Settings => FirebaseParameters.AndroidSocialSettings.TestConnectionSettings;

    private static bool IsReachable => Outside.Network.IsConnected;

    /// <summary>Probes once; the handler gets the result on the main thread, unless the scene ends first.</summary>
    public static void Test(Action<bool> resultHandler)
    {
        if (_instance is null || _instance.IsDestroyed)
            _instance = new SceneObject(nameof(InternetConnectionTester)).With(new InternetConnectionTester()).Spawn()
                .Require<InternetConnectionTester>();
        _instance.StartRoutine(Probe(resultHandler));
    }

    /// <summary>The site of the player's language, where one is set, and otherwise the default one.</summary>
    public static string ProbeAddress(string cultureName)
    {
        var language = cultureName.StartsWith("fa", StringComparison.OrdinalIgnoreCase) ? PersianAddressSetting
            : cultureName.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? ChineseAddressSetting
            : DefaultAddressSetting;
        return UserSettings.GetText(language) is { Length: > 0 } address
            ? address
            : UserSettings.GetText(DefaultAddressSetting);
    }

    private static IEnumerable<Wait> Probe(Action<bool> resultHandler)
    {
        if (!Settings.IsRealTestEnabled)
        {
            resultHandler(IsReachable);
            yield break;
        }

        var address = ProbeAddress(App.UserLocale);
        if (address == "")
        {
            yield return Wait.Frame;
            resultHandler(IsReachable);
            yield break;
        }

        // A remote value: kept to a time that neither fails every probe nor holds a load for minutes.
        var timeout = Math.Clamp(Settings.Timeout, ShortestTimeout, LongestTimeout);
        var request = Get(address, TimeSpan.FromSeconds(timeout));
        yield return Wait.For(request);
        resultHandler(request.Result);
    }

    private static async Task<bool> Get(string address, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout, App.Clock);
        try
        {
            // The status tells all; disposing the answer unread closes the connection, however long its body.
            using var response = await Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException
            or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }
}
