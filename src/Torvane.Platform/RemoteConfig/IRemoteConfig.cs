using System;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Torvane.Platform.RemoteConfig;

/// <summary>Values by key: the active remote ones, laid over the registered defaults.</summary>
public interface IRemoteConfig
{
    TimeSpan FetchTimeout { get; set; }

    bool LastFetchSucceeded { get; }

    /// <summary>Registers numbers, booleans and texts for the keys that the remote side leaves out.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Gets the remote values, which take effect at the next <see cref="Activate"/>.</summary>
    Task FetchAsync(TimeSpan cacheLifetime);

    void Activate();

    /// <summary>A key that nobody knows gives the empty value.</summary>
    RemoteValue GetValue(string key);
}
