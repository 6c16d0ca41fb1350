/*
 * Holds the shared platform, network, settings, store and sharing services as static properties
 * that can be assigned at run time. C# fixes no order between static initializers in different
 * parts of a partial class, so the constructors of the initial objects must not count on a
 * property from another part being set.
 */
using Torvane.Platform.Devices;
using Torvane.Platform.Haptics;
using Torvane.Platform.Local;
using Torvane.Platform.Local.Purchasing;
using Torvane.Platform.Network;
using Torvane.Platform.Purchasing;
using Torvane.Platform.RemoteConfig;
using Torvane.Platform.Sharing;

namespace Torvane.Platform;

/// <summary>The services beyond the game. Each is a small interface, served here by a desktop stand-in.</summary>
public static partial class Outside
{
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;

    public static INetwork Network { get; set; } = new LocalNetwork();

    public static IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();

    public static IBrowser Browser { get; set; } = new SystemBrowser();

    public static IHaptics Haptics { get; set; } = new LocalHaptics();

    public static IPurchasing Purchasing { get; set; } = new LocalStore();

    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();
}
