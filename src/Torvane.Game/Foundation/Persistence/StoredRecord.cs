using System.Text.Json;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Persistence;

/// <summary>Records that live in a preference, as their JSON text.</summary>
public static class StoredRecord
{
    /// <summary>
    /// Null when there is none. One that cannot be parsed is moved to a key of its own, and logged; a value edited out
    /// of its field's kind or range costs only itself, and is told.
    /// </summary>
    public static T? Read<T>(string key) where T : class
    {
        var json = Preferences.GetText(key);
        try
        {
            return json == "" ? null : RecordJson.Read<T>(
                json, what => StorageTrouble.OutOfRange(Preferences.FilePath, $"{key}: {what}"));
        }
        catch (JsonException error)
        {
            Preferences.SetText($"{key}.corrupt", json);
            Preferences.Delete(key);
            Log.Error($"The preference \"{key}\" cannot be read ({error.Message}); it is kept as \"{key}.corrupt\".");
            return null;
        }
    }

    public static void Write(string key, object record) => Preferences.SetText(key, RecordJson.Write(record));
}
