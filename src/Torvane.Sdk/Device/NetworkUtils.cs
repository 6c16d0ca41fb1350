using Torvane.Platform;
using Torvane.Platform.Network;

namespace Torvane.Sdk.Device;

/// <summary>Which kind of network the device is on.</summary>
public static class NetworkUtils
{
    public static bool IsConnectedViaWifi() => Outside.Network.Reachability == NetworkReachability.LocalArea;

    public static bool IsConnectedViaCarrier() => Outside.Network.Reachability == NetworkReachability.Carrier;
}
