using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;

namespace Torvane.Engine.Storage;

/// <summary>Turns JSON into a record's values. The writes are held back until all of it has fitted.</summary>
internal static class RecordReader
{
    public static void Fill(JsonElement json, object record, List<Action> writes)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Misfit(json, record.GetType());

        foreach (var (key, field) in RecordShape.Of(record.GetType()))
        {
            if (!json.TryGetProperty(key, out var stored) || stored.ValueKind == JsonValueKind.Null)
                continue;

            var value = ReadValue(stored, field.FieldType, field.GetValue(record), writes);
            writes.Add(() => field.SetValue(record, value));
        }
    }

    private static object ReadValue(JsonElement json, Type type, object? current, List<Action> writes)
    {
        if (type == typeof(string))
            return json.ToString();
        if (type.IsEnum)
            return Enum.ToObject(type, ReadPrimitive(json, Enum.GetUnderlyingType(type)));
        if (type.IsPrimitive)
            return ReadPrimitive(json, type);
        if (RecordShape.ItemType(type) is { } itemType)
            return ReadItems(json, type, itemType);

        var record = current ?? RecordShape.Create(type);
        if (json.ValueKind != JsonValueKind.Null)
            Fill(json, record, writes);
        return record;
    }

    // Hand-written values are taken as they are meant: "5" and 5.0 are the integer 5, and 1 is true.
    private static object ReadPrimitive(JsonElement json, Type type)
    {
        try
        {
            object plain = json.ValueKind switch
            {
                JsonValueKind.Number when type == typeof(float) => json.GetSingle(),
                JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
                JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
                _ => json.ToString(),
            };
            return Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw Misfit(json, type);
        }
    }

    private static object ReadItems(JsonElement json, Type type, Type itemType)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Misfit(json, type);

        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var stored in json.EnumerateArray())
        {
            var writes = new List<Action>();
            var item = ReadValue(stored, itemType, null, writes);
            writes.ForEach(write => write());
            items.SetValue(item, index++);
        }

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static JsonException Misfit(JsonElement json, Type type) =>
        new($"A JSON {json.ValueKind.ToString().ToLowerInvariant()} does not fit {type.Name}.");
}
