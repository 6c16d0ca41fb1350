namespace Torvane.Platform.Network;

/// <summary>The kind of network that the device is on.</summary>
public enum NetworkReachability
{
    None,
    Carrier,
    LocalArea,
}
