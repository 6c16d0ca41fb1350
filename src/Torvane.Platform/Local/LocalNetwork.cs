using Torvane.Engine.Storage;
using Torvane.Platform.Network;

namespace Torvane.Platform.Local;

/// <summary>A device on a local network, unless the setting "online" is false.</summary>
public sealed class LocalNetwork : INetwork
{
    public NetworkReachability Reachability =>
        UserSettings.GetBool("online", true) ? NetworkReachability.LocalArea : NetworkReachability.None;
}
