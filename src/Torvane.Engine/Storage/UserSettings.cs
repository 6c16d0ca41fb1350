using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>What the user wrote into settings.json: hosts, unit ids, keys, links. The game only reads it.</summary>
public static class UserSettings
{
    private const string FileName = "settings.json";

    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Refused = [];

    private static Dictionary<string, JsonElement> _values = [];

    /// <summary>The value as text: a string as it stands, a number or a truth as JSON writes it.</summary>
    public static string GetText(string key, string fallback = "") => Scalar(key) ?? fallback;

    public static bool GetBool(string key, bool fallback) => Scalar(key) switch
    {
        null => fallback,
        var text when bool.TryParse(text, out var value) => value,
        _ => Refuse(key, "is neither true nor false", fallback),
    };

    public static int GetInt(string key, int fallback, int least = int.MinValue, int most = int.MaxValue) =>
        Scalar(key) switch
        {
            null => fallback,
            var text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var value) && value >= least && value <= most => value,
            _ => Refuse(key, $"is no whole number from {least} to {most}", fallback),
        };

    internal static void Load()
    {
        _values = FlatJson.Read(
            Path.Combine(HomeFolder.Root, FileName),
            error => Log.Error($"{FileName} cannot be read ({error.Message}); the defaults are used."));
        lock (Gate)
            Refused.Clear();
    }

    /// <summary>The value as text; null when it is absent, null, or a list or an object, which is refused.</summary>
    private static string? Scalar(string key) => _values.TryGetValue(key, out var value)
        ? value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False =>
                value.ToString(),
            var kind => Refuse<string?>(key, $"is a JSON {kind.ToString().ToLowerInvariant()}, not one value", null),
        }
        : null;

    // Told once for each key, as the settings are read again and again. The value itself is not logged: it may be a
    // key, or any length.
    private static T Refuse<T>(string key, string why, T fallback)
    {
        lock (Gate)
        {
            if (!Refused.Add(key))
                return fallback;
        }

        StorageTrouble.OutOfRange(Path.Combine(HomeFolder.Root, FileName), $"\"{key}\" {why}, and is not used");
        return fallback;
    }
}
