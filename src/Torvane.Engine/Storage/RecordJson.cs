using System;
using System.Collections.Generic;
using System.Text.Json;

namespace Torvane.Engine.Storage;

/// <summary>
/// Plain records as JSON: their public fields and those marked <see cref="SavedAttribute"/>, in declared order.
/// Properties, events, dates, dictionaries and fields marked <see cref="NonSerializedAttribute"/> are left out.
/// </summary>
public static class RecordJson
{
    public static string Write(object record, bool indented = false) =>
        RecordWriter.Write(writer => RecordWriter.WriteValue(writer, record, record.GetType()), indented);

    /// <summary>Makes a record; missing keys keep the constructor's values and unknown ones are ignored.</summary>
    /// <param name="json">The record's JSON text.</param>
    /// <param name="corrected">Told of each edited value taken in place of one that does not fit its field.</param>
    /// <exception cref="JsonException">The text is not a JSON object that fits the record.</exception>
    public static T Read<T>(string json, Action<string>? corrected = null) => (T)Read(json, typeof(T), corrected);

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type, Action<string>? corrected = null)
    {
        var record = RecordShape.Create(type);
        Overwrite(json, record, corrected);
        return record;
    }

    /// <summary>Sets the fields that the text names; lists are replaced. A text that does not fit sets none.</summary>
    /// <exception cref="JsonException">The text is not a JSON object that fits the record.</exception>
    /// <param name="corrected">Told of each edited value taken in place of one that does not fit its field.</param>
    public static void Overwrite(string json, object record, Action<string>? corrected = null)
    {
        var writes = new List<Action>();
        RecordReader.Fill(JsonElement.Parse(json), record, writes, corrected);
        writes.ForEach(write => write());
    }
}
