/*
 * Holds a snapshot of connectivity: both values are false until the first Refresh, and afterwards
 * change only when Refresh samples the network utilities again.
 */
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The network's state at its latest sampling.</summary>
public static class StaticNetworkEventParameters
{
    public static bool IsConnectedToInternet { get; private set; }

    public static bool IsConnectedViaWifi { get; private set; }

    internal static void Refresh()
    {
        IsConnectedToInternet = InternetConnectionUtils.IsConnected();
        IsConnectedViaWifi = NetworkUtils.IsConnectedViaWifi();
    }
}
