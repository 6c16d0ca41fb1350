using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>What the user wrote into settings.json: hosts, unit ids, keys, links. The game only reads it.</summary>
public static class UserSettings
{
    private const string FileName = "settings.json";

    private static Dictionary<string, JsonElement> _values = [];

    /// <summary>The value as text, whatever its JSON type.</summary>
    public static string GetText(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : fallback;

    public static bool GetBool(string key, bool fallback) =>
        bool.TryParse(GetText(key), out var value) ? value : fallback;

    public static int GetInt(string key, int fallback) => int.TryParse(GetText(key), out var value) ? value : fallback;

    internal static void Load() => _values = FlatJson.Read(
        Path.Combine(HomeFolder.Root, FileName),
        error => Log.Error($"{FileName} cannot be read ({error.Message}); the defaults are used."));
}
