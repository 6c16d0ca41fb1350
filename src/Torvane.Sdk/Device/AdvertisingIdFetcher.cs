using System;
using Torvane.Platform;

namespace Torvane.Sdk.Device;

/// <summary>Asks the device for its advertising id.</summary>
public static class AdvertisingIdFetcher
{
    /// <summary>Stands for a missing id, and marks a player who limits ad tracking.</summary>
    public const string ZeroId = "00000000-0000-0000-0000-000000000000";

    /// <summary>The answer may come on any thread, or never.</summary>
    public static void RequestAdvertisingId(Action<string?>? callback) =>
        Outside.AdvertisingId.RequestAdvertisingId(id => callback?.Invoke(id));

    public static string OrZeroId(string? id) => string.IsNullOrEmpty(id) ? ZeroId : id;
}
