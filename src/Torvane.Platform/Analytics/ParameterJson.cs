using System;
using System.Collections.Generic;
using System.Text.Json;

namespace Torvane.Platform.Analytics;

/// <summary>
/// Event parameters as a JSON object, byte for byte as the serializer writes them. Texts and numbers are written
/// directly: the serializer would first work out by reflection the shape of a dictionary of objects, some 20 ms at the
/// first report of a launch, which comes before the first picture.
/// </summary>
public static class ParameterJson
{
    [ThreadStatic]
    private static ReusedJsonWriter? writer;

    public static string Of(IEnumerable<KeyValuePair<string, object>> parameters)
    {
        writer ??= new ReusedJsonWriter(default);
        Write(writer.Start(), parameters, JsonSerializerOptions.Default);
        return writer.Finish();
    }

    /// <param name="options">For what is neither a text nor a finite number; the writer has their encoder.</param>
    public static void Write(
        Utf8JsonWriter json, IEnumerable<KeyValuePair<string, object>> parameters, JsonSerializerOptions options)
    {
        json.WriteStartObject();
        // A dictionary is walked with its own enumerator, which reports in a run need not box.
        if (parameters is Dictionary<string, object> dictionary)
        {
            foreach (var (name, value) in dictionary)
                WriteProperty(json, name, value, options);
        }
        else
        {
            foreach (var (name, value) in parameters)
                WriteProperty(json, name, value, options);
        }
        json.WriteEndObject();
    }

    private static void WriteProperty(Utf8JsonWriter json, string name, object value, JsonSerializerOptions options)
    {
        json.WritePropertyName(name);
        WriteValue(json, value, options);
    }

    private static void WriteValue(Utf8JsonWriter json, object value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case long whole:
                json.WriteNumberValue(whole);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType(), options);
                break;
        }
    }
}
