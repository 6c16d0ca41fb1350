using System.Text.Json;

namespace Torvane.Testing;

/// <summary>One line of logs/analytics.jsonl, with its parameters as compact JSON.</summary>
public sealed record Report(string Service, string Name, string Parameters)
{
    /// <summary>One parameter as text.</summary>
    public string this[string key] => JsonElement.Parse(Parameters).GetProperty(key).ToString();

    /// <summary>What a home's games have reported to one service so far; optionally only under one name.</summary>
    public static List<Report> Of(TestHome home, string service = "analytics", string? name = null)
    {
        const string file = "logs/analytics.jsonl";
        var text = home.Has(file) ? home.Read(file) : "";

        // A running game may be half-way through its last line: only the lines that it has ended count.
        var lines = text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(Parse).Where(line => line.Service == service && line.Name == (name ?? line.Name))];
    }

    private static Report Parse(string line)
    {
        var json = JsonElement.Parse(line);
        return new Report(Text("service"), Text("name"), Text("parameters"));

        string Text(string key) => json.GetProperty(key).ToString();
    }
}
