namespace Torvane.Platform.Network;

/// <summary>Tells whether the device can reach a network.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }

    bool IsConnected => Reachability != NetworkReachability.None;
}
