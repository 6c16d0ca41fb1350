using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>What the user wrote into settings.json: hosts, unit ids, keys, links. The game only reads it.</summary>
/// <remarks>
/// A text key takes only a text: a number where a host goes is more likely the port written in the wrong place than a
/// host. A flag or a number may also be written as its text, "false" or "124", which reads as what it says.
/// </remarks>
public static class UserSettings
{
    private const string FileName = "settings.json";

    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Refused = [];

    private static Dictionary<string, JsonElement> _values = [];

    /// <summary>The text given for the key.</summary>
    public static string GetText(string key, string fallback = "") => Value(key) switch
    {
        null => fallback,
        { ValueKind: JsonValueKind.String } value => value.GetString()!,
        var value => Refuse(key, $"is {KindOf(value.Value)}, not a text", fallback),
    };

    public static bool GetBool(string key, bool fallback) => Value(key) switch
    {
        null => fallback,
        { ValueKind: JsonValueKind.True } => true,
        { ValueKind: JsonValueKind.False } => false,
        { ValueKind: JsonValueKind.String } value when bool.TryParse(value.GetString(), out var flag) => flag,
        var value => Refuse(key, $"is {KindOf(value.Value)}, neither true nor false", fallback),
    };

    public static int GetInt(string key, int fallback, int least = int.MinValue, int most = int.MaxValue) =>
        Value(key) switch
        {
            null => fallback,
            { ValueKind: JsonValueKind.Number } value when value.TryGetInt32(out var number)
                && number >= least && number <= most => number,
            { ValueKind: JsonValueKind.String } value when int.TryParse(value.GetString(),
                NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                && number >= least && number <= most => number,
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

    /// <summary>The value given for the key; null when it is absent or null, which leaves the default.</summary>
    private static JsonElement? Value(string key) =>
        _values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => "a flag",
        var kind => $"a JSON {kind.ToString().ToLowerInvariant()}",
    };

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
