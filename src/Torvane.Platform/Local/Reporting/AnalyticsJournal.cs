using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.Analytics;

namespace Torvane.Platform.Local.Reporting;

/// <summary>logs/analytics.jsonl: one line for everything that would have gone to a reporting service.</summary>
public static class AnalyticsJournal
{
    // The line is written by hand: the serializer would first spend some 40 ms on the shape of an envelope, at the
    // first report of every launch, which comes before the first picture.
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonWriterOptions Writing = new() { Encoder = Format.Encoder };

    [ThreadStatic]
    private static ReusedJsonWriter? writer;

    private static BoundedFile File => field ??= Open();

    public static void Write(string service, string name, IEnumerable<AnalyticsParameter>? parameters = null)
    {
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters ?? [])
            values[parameter.Name] = parameter.Value;
        var json = Begin(service, name);
        ParameterJson.Write(json, values, Format);
        End(json);
    }

    public static void WriteJson(string service, string name, string parametersJson)
    {
        using var parameters = JsonDocument.Parse(parametersJson);
        var json = Begin(service, name);
        parameters.RootElement.WriteTo(json);
        End(json);
    }

    public static IEnumerable<AnalyticsParameter> Texts(IReadOnlyDictionary<string, string> values) =>
        values.Select(entry => new AnalyticsParameter(entry.Key, entry.Value));

    /// <summary>Starts a line, up to where its parameters go.</summary>
    private static Utf8JsonWriter Begin(string service, string name)
    {
        writer ??= new ReusedJsonWriter(Writing);
        var json = writer.Start();
        json.WriteStartObject();
        json.WriteString("time", App.UtcNow);
        json.WriteString("service", service);
        json.WriteString("name", name);
        json.WritePropertyName("parameters");
        return json;
    }

    private static void End(Utf8JsonWriter json)
    {
        json.WriteEndObject();
        File.AppendLine(writer!.FinishUtf8());
    }

    private static BoundedFile Open()
    {
        var file = new BoundedFile(Path.Combine(HomeFolder.Logs, "analytics.jsonl"));
        GameLoop.ShuttingDown += file.Dispose;
        return file;
    }
}
