using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading;

namespace Torvane.Engine.Storage;

/// <summary>Small saved values by key. A value read as another type than it was written gives the fallback.</summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, object> Values = [];

    // Keys whose changes wait for the save of what paid for them: meanwhile the file keeps the value it holds.
    private static readonly HashSet<string> Withheld = [];

    // What the file holds, as it was read or last written.
    private static Dictionary<string, object> _filed = [];
    private static bool _hasChanges;

    public static string FilePath => Path.Combine(HomeFolder.Root, "preferences.json");

    public static bool Has(string key) => Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    /// <summary>Also reads a whole number, since JSON cannot be trusted to keep 1.0 apart from 1.</summary>
    public static float GetFloat(string key, float fallback = 0f) => Get(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public static string GetText(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
            _hasChanges |= Values.Remove(key);
    }

    /// <summary>
    /// Keeps the key's changes out of the file, which goes on holding the value that it holds, until
    /// <see cref="FlushWhole"/> releases it: so that what a payment bought reaches the disk only after the payment.
    /// </summary>
    public static void Withhold(string key)
    {
        lock (Gate)
            Withheld.Add(key);
    }

    /// <summary>
    /// Lets the keys' values into the file, and writes it so that its last generation holds every value as well: what
    /// a payment bought then stands in whichever copy of the file a launch reads.
    /// </summary>
    /// <returns>Whether both copies were written; the values stay changed until a flush has written them.</returns>
    public static bool FlushWhole(IEnumerable<string> released)
    {
        lock (Gate)
        {
            foreach (var key in released)
                Withheld.Remove(key);
            _hasChanges = true;
        }

        if (!Flush())
            return false;

        // The second write turns the first into the generation.
        lock (Gate)
            _hasChanges = true;
        return Flush();
    }

    /// <summary>Forgets every value, and the file's last generation with them, so that no damage brings them back.
    /// </summary>
    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            Withheld.Clear();
            _filed.Clear();
            _hasChanges = true;
            AtomicFile.DeleteSave(FilePath);
        }
    }

    /// <summary>Writes any changes to disk. The engine does so too at a scene change, on pause and at quit.</summary>
    /// <returns>Whether the file holds every value now but those withheld; the values stay changed until a flush has
    /// written them.</returns>
    public static bool Flush()
    {
        lock (Gate)
        {
            if (!_hasChanges)
                return true;

            Dictionary<string, object> filed = new(Values.Where(entry => !Withheld.Contains(entry.Key))
                .Concat(_filed.Where(entry => Withheld.Contains(entry.Key))));
            if (AtomicFile.TryWrite(FilePath, RecordWriter.Write(writer => WriteValues(writer, filed), indented: true)))
                (_hasChanges, _filed) = (false, filed);
            return !_hasChanges;
        }
    }

    internal static void Load()
    {
        foreach (var (key, stored) in AtomicFile.ReadSave(FilePath, FlatJson.Parse) ?? [])
        {
            if (Interpret(stored) is { } value)
                Values[key] = value;
            else
                StorageTrouble.OutOfRange(FilePath, $"\"{key}\" is neither a number nor a text, and is ignored");
        }

        lock (Gate)
        {
            Withheld.Clear();
            _filed = new(Values);
        }
    }

    private static object? Interpret(JsonElement stored) => stored.ValueKind switch
    {
        JsonValueKind.String => stored.GetString(),
        JsonValueKind.Number => stored.TryGetInt32(out var whole) ? whole : (object)(float)stored.GetDouble(),
        _ => null,
    };

    private static object? Get(string key)
    {
        lock (Gate)
            return Values.GetValueOrDefault(key);
    }

    private static void Set<T>(string key, T value) where T : notnull, IEquatable<T>
    {
        lock (Gate)
        {
            if (Values.GetValueOrDefault(key) is T old && old.Equals(value))
                return;
            Values[key] = value;
            _hasChanges = true;
        }
    }

    private static void WriteValues(Utf8JsonWriter writer, Dictionary<string, object> values)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            RecordWriter.WriteValue(writer, value, value.GetType());
        }

        writer.WriteEndObject();
    }
}
