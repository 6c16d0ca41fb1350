using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvane.Platform.Local.Reporting;

/// <summary>logs/analytics.jsonl: one line for everything that would have gone to a reporting service.</summary>
public static class AnalyticsJournal
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static BoundedFile File => field ??= Open();

    public static void Write(string service, string name, IEnumerable<AnalyticsParameter>? parameters = null)
    {
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters ?? [])
            values[parameter.Name] = parameter.Value;
        Append(service, name, values);
    }

    public static void WriteJson(string service, string name, string parametersJson) =>
        Append(service, name, JsonSerializer.Deserialize<JsonElement>(parametersJson));

    public static IEnumerable<AnalyticsParameter> Texts(IReadOnlyDictionary<string, string> values) =>
        values.Select(entry => new AnalyticsParameter(entry.Key, entry.Value));

    private static void Append(string service, string name, object parameters) =>
        File.AppendLine(JsonSerializer.Serialize(new { time = App.UtcNow, service, name, parameters }, Format));

    private static BoundedFile Open()
    {
        var file = new BoundedFile(Path.Combine(HomeFolder.Logs, "analytics.jsonl"));
        GameLoop.ShuttingDown += file.Dispose;
        return file;
    }
}
