using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.RemoteConfig;

namespace Torvane.Platform.Local;

/// <summary>Serves remote values from the home folder's remote-config.json, a flat object read at each fetch.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, JsonElement> _fetched = [];
    private Dictionary<string, JsonElement> _active = [];

    public TimeSpan FetchTimeout { get; set; }

    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    public async Task FetchAsync(TimeSpan cacheLifetime)
    {
        await Task.Yield();
        LastFetchSucceeded = true;
        _fetched = FlatJson.Read(Path.Combine(HomeFolder.Root, FileName), ReportUnreadable);
    }

    public void Activate() => _active = _fetched;

    // A record may stand in the file as an object or as its JSON text; both reach the game as text.
    public RemoteValue GetValue(string key) => new(key, _active.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => _defaults.GetValueOrDefault(key, ""),
        { ValueKind: JsonValueKind.String } text => text.ToString(),
        var other => other.GetRawText(),
    });

    private void ReportUnreadable(Exception error)
    {
        LastFetchSucceeded = false;
        Log.Error($"{FileName} cannot be read ({error.Message}); the defaults are used.");
    }
}
