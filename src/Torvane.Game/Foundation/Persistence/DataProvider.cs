using System;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Persistence;

/// <summary>Keeps records in the saves folder, one JSON file for each type and name.</summary>
public static class DataProvider
{
    // What any of the systems refuses in a file name, so that a save has the same name on all of them.
    private const string ReservedCharacters = "/\\:*?\"<>|%";

    /// <summary>
    /// Whether all progress is being wiped, while no record may be saved; the progress cleaner of the settings window
    /// answers it once it exists.
    /// </summary>
    public static Func<bool> IsProgressCleaned { get; set; } = () => false;

    /// <param name="without">A field of the record that is left out of the file, as when it does not apply.</param>
    public static void Save<T>(T data, string name = "", string? without = null) where T : notnull
    {
        if (IsProgressCleaned())
        {
            Log.Warning("Progress save skiped in progress clean mode");
            return;
        }

        var json = RecordJson.Write(data);
        if (without is not null && JsonNode.Parse(json) is JsonObject fields && fields.Remove(without))
            json = fields.ToJsonString();
        AtomicFile.TryWrite(CratePath(data, name), json);
    }

    /// <summary>Replaces the record by the stored one. A file that cannot be read or parsed is set aside.</summary>
    public static bool TryLoad<T>(ref T data, string name = "") where T : notnull
    {
        var path = CratePath(data, name);
        try
        {
            if (AtomicFile.Read(path) is not { } text)
                return false;
            data = (T)RecordJson.Read(text, data.GetType(), what => StorageTrouble.OutOfRange(path, what));
            return true;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            AtomicFile.SetAside(path, error);
            return false;
        }
    }

    public static string CratePath<T>(T data, string name = "") where T : notnull =>
        Path.Combine(HomeFolder.Saves, $"{data.GetType().Name}_{string.Concat(name.Select(Escape))}.json");

    public static void DeleteAll()
    {
        foreach (var path in Directory.GetFiles(HomeFolder.Saves, "*.json", SearchOption.AllDirectories))
            File.Delete(path);
    }

    private static string Escape(char character) =>
        ReservedCharacters.Contains(character) || char.IsControl(character) ? $"%{(int)character:X2}" : $"{character}";
}
