using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Torvane.Engine.Storage;

/// <summary>
/// Turns JSON into a record's values. The writes are held back until all of it has fitted.
/// </summary>
/// <remarks>
/// A reader that is given <c>corrected</c> takes the values that a player's editing leaves unfit for their fields, and
/// says what it took: a number past its field's range is held at the range's end, a number that the field holds only
/// in part (1.5 in a count, 2 in a flag) as it converts (2, true), a flag where a number belongs as 1 or 0, a text
/// that is no number, or a null, where a number or a flag belongs keeps the field's value, and a number or a flag
/// where a text belongs is taken as its text. Anything else that does not fit, as an object where a number or a text
/// belongs, refuses the whole text: that is no edited value. Without it, a value that does not convert to its
/// field, or is past its range, refuses the whole text, and one that converts, as 1.5 to a count or a number to a
/// text, is taken as it converts, as the records that are read so have always been.
/// </remarks>
internal static class RecordReader
{
    private const int LongestShown = 40; // characters

    public static void Fill(JsonElement json, object record, List<Action> writes, Action<string>? corrected = null)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Misfit(json, record.GetType());

        foreach (var (key, field) in RecordShape.Of(record.GetType()))
        {
            if (!json.TryGetProperty(key, out var stored))
                continue;

            var current = field.GetValue(record);
            if (stored.ValueKind == JsonValueKind.Null)
            {
                // The game never writes a null, and a count or a flag has no value that stands for one.
                if (IsPlain(field.FieldType))
                    corrected?.Invoke($"{key} null, taken as {Shown(current)}");
                continue;
            }

            var value = ReadValue(stored, field.FieldType, current, writes, new(key, corrected));
            writes.Add(() => field.SetValue(record, value));
        }
    }

    private static object ReadValue(JsonElement json, Type type, object? current, List<Action> writes, Field field)
    {
        if (type == typeof(string))
            return ReadText(json, field);
        if (type.IsEnum)
        {
            var underlying = Enum.GetUnderlyingType(type);
            var kept = current is null ? null : Convert.ChangeType(current, underlying, CultureInfo.InvariantCulture);
            return Enum.ToObject(type, ReadPrimitive(json, underlying, kept, field));
        }

        if (type.IsPrimitive)
            return ReadPrimitive(json, type, current, field);
        if (RecordShape.ItemType(type) is { } itemType)
            return ReadItems(json, type, itemType, field);

        var record = current ?? RecordShape.Create(type);
        if (json.ValueKind != JsonValueKind.Null)
            Fill(json, record, writes, field.Corrected);
        return record;
    }

    // Hand-written values are taken as they are meant: "5" and 5.0 are the integer 5, and 1 is true.
    private static object ReadPrimitive(JsonElement json, Type type, object? current, Field field)
    {
        object value;
        try
        {
            var plain = Plain(json, type);
            value = Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
            if (field.Corrected is null || Holds(plain, value))
                return value;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            if (field.Corrected is null || json.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                throw Misfit(json, type);

            value = Nearest(json, type) ?? current ?? RuntimeHelpers.GetUninitializedObject(type);
        }

        field.Corrected($"{field.Key} {Shown(json)}, taken as {Shown(value)}");
        return value;
    }

    /// <summary>
    /// Whether the value is the stored number or flag as it stands, as the game writes it: 1.5 taken as a count is
    /// not, nor true taken as one, nor 2 taken as a flag. A text is taken as the value that it spells.
    /// </summary>
    private static bool Holds(object plain, object value) => plain switch
    {
        string => true,
        bool => value is bool,
        _ => Equals(Convert.ChangeType(value, plain.GetType(), CultureInfo.InvariantCulture), plain),
    };

    // A number or a flag where a text belongs is taken as its text, as a text is taken as the number it writes.
    private static string ReadText(JsonElement json, Field field)
    {
        if (json.ValueKind == JsonValueKind.String || field.Corrected is null)
            return json.ToString();
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
            throw Misfit(json, typeof(string));

        var text = json.ToString();
        field.Corrected($"{field.Key} {Shown(json)}, taken as \"{Shown(text)}\"");
        return text;
    }

    private static object Plain(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.Number when type == typeof(float) => json.GetSingle(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => json.ToString(),
    };

    /// <summary>The value of the type nearest to a number that it cannot hold; none when it is not a number.</summary>
    private static object? Nearest(JsonElement json, Type type)
    {
        var text = json.ValueKind == JsonValueKind.String ? json.GetString() : json.GetRawText();
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || double.IsNaN(number))
            return null;

        try
        {
            return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return type.GetField(number < 0 ? nameof(int.MinValue) : nameof(int.MaxValue))?.GetValue(null);
        }
        catch (InvalidCastException)
        {
            return null;
        }
    }

    private static object ReadItems(JsonElement json, Type type, Type itemType, Field field)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Misfit(json, type);

        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var stored in json.EnumerateArray())
        {
            var writes = new List<Action>();
            var item = ReadValue(stored, itemType, null, writes, field);
            writes.ForEach(write => write());
            items.SetValue(item, index++);
        }

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum;

    // What is shown of a stored value is bounded and printable: it is the file's, and goes into the log.
    private static string Shown(object? value)
    {
        var text = value switch
        {
            JsonElement json => json.GetRawText(),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };
        if (text.Length > LongestShown)
            text = text[..LongestShown] + "...";
        return string.Concat(text.Select(character => IsPrintable(character) ? character : '?'));
    }

    private static bool IsPrintable(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private static JsonException Misfit(JsonElement json, Type type) =>
        new($"A JSON {json.ValueKind.ToString().ToLowerInvariant()} does not fit {type.Name}.");

    /// <summary>The key of the field being read, and whom to tell of a value taken in place of its own.</summary>
    private readonly record struct Field(string Key, Action<string>? Corrected);
}
