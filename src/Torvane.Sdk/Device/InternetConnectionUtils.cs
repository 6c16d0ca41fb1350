using Torvane.Platform;

namespace Torvane.Sdk.Device;

/// <summary>Whether the device has any network.</summary>
public static class InternetConnectionUtils
{
    public static bool IsConnected() => Outside.Network.IsConnected;
}
