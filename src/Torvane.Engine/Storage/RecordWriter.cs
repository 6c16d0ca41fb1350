/*
 * Builds JSON text by walking a value recursively. Write sets up the writer and runs a callback on
 * it, which lets RecordJson write a record and Preferences its own sorted object. WriteValue picks
 * the JSON form, and WriteItems and WriteFields call it again for what they hold, along the shape
 * that RecordShape gives.
 */
using System;
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Torvane.Engine.Storage;

/// <summary>Turns a record's values into JSON. Nothing is written as null: an unset value is an empty one.</summary>
internal static class RecordWriter
{
    public static string Write(Action<Utf8JsonWriter> content, bool indented)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            IndentSize = 4,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes it, so the buffer must not be read before this block ends.
        using (var writer = new Utf8JsonWriter(buffer, options))
            content(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The declared type is passed along because a null value has none: a null string becomes "", a
    /// null list [] and a null record a newly created one. The order of the tests matters, as char
    /// is primitive too but cannot convert to decimal. A float 1 goes out as 1.0, which Preferences
    /// then reads back as a float, not an int.
    /// </summary>
    public static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string) || value is char)
            writer.WriteStringValue(value?.ToString() ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float or double)
            writer.WriteRawValue(Fraction((IFormattable)value));
        else if (type.IsPrimitive || type.IsEnum)
            writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
        else if (RecordShape.ItemType(type) is { } itemType)
            WriteItems(writer, value as IList ?? Array.Empty<object>(), itemType);
        else
            WriteFields(writer, value ?? RecordShape.Create(type), type);
    }

    // Always with a point or an exponent. JSON has no words for what is not finite, so NaN becomes 0.
    private static string Fraction(IFormattable number) => number.ToString("R", CultureInfo.InvariantCulture) switch
    {
        "NaN" => "0.0",
        "Infinity" => "1E+999",
        "-Infinity" => "-1E+999",
        var digits => digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0",
    };

    private static void WriteItems(Utf8JsonWriter writer, IList items, Type itemType)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item, itemType);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Fields follow the declared type: a derived object in a field of its base type is written
    /// with the base's fields only. A Vector3 of 1, 2, 3 becomes x 1.0, y 2.0, z 3.0.
    /// </summary>
    private static void WriteFields(Utf8JsonWriter writer, object record, Type type)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in RecordShape.Of(type))
        {
            writer.WritePropertyName(key);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }
}
