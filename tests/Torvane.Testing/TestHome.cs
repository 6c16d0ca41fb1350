using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Torvane.Testing;

/// <summary>A throwaway home folder, to prepare before a play and to look into after it.</summary>
[method: JsonConstructor]
public sealed record TestHome(string Root) : IDisposable
{
    public TestHome() : this(Directory.CreateTempSubdirectory("torvane-").FullName) { }

    /// <summary>The default options on this home.</summary>
    [JsonIgnore]
    public PlayOptions Options => new() { Home = this };

    public string PathOf(string file) => Path.Combine(Root, file);

    public bool Has(string file) => File.Exists(PathOf(file));

    public string Read(string file)
    {
        using var reader = new StreamReader(
            File.Open(PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public TestHome Write(string file, string text)
    {
        AtomicFile.Write(PathOf(file), text);
        return this;
    }

    /// <summary>A new home that holds a copy of every file of this one, to play on as this one stands.</summary>
    public TestHome Copy()
    {
        var copy = new TestHome();
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var target = copy.PathOf(Path.GetRelativePath(Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    public TestHome WithSettings(params (string Key, object Value)[] values) => Merge("settings.json", values);

    public TestHome WithRemoteValues(params (string Key, object Value)[] values) => Merge("remote-config.json", values);

    public TestHome WithPreferences(params (string Key, object Value)[] values) => Merge("preferences.json", values);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private TestHome Merge(string file, (string Key, object Value)[] values)
    {
        var flat = Has(file) ? JsonNode.Parse(Read(file))!.AsObject() : [];
        foreach (var (key, value) in values)
            flat[key] = JsonSerializer.SerializeToNode(value);
        return Write(file, flat.ToJsonString());
    }
}
