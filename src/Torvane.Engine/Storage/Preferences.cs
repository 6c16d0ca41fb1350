using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>Small saved values by key. A value read as another type than it was written gives the fallback.</summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, object> Values = [];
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

    /// <summary>Forgets every value, and the file's last generation with them, so that no damage brings them back.
    /// </summary>
    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            _hasChanges = true;
            AtomicFile.DeleteSave(FilePath);
        }
    }

    /// <summary>Writes any changes to disk. The engine does so too at a scene change, on pause and at quit.</summary>
    /// <returns>Whether the file holds every value now; the values stay changed until a flush has written them.
    /// </returns>
    public static bool Flush()
    {
        lock (Gate)
        {
            if (_hasChanges && AtomicFile.TryWrite(FilePath, RecordWriter.Write(WriteValues, indented: true)))
                _hasChanges = false;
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
                Log.Warning($"The preference \"{key}\" is neither a number nor a text, and is ignored.");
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

    private static void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            RecordWriter.WriteValue(writer, value, value.GetType());
        }

        writer.WriteEndObject();
    }
}
