using System;
using System.Buffers;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Persistence;

/// <summary>Keeps records in the saves folder, one JSON file for each type and name.</summary>
public static class DataProvider
{
    // What any of the systems refuses in a file name, so that a save has the same name on all of them.
    private const string ReservedCharacters = "/\\:*?\"<>|%";
    private const string RecordExtension = ".json";

    private static readonly SearchValues<char> TypeNameCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789");

    /// <summary>
    /// Whether all progress is being wiped, while no record may be saved; the progress cleaner of the settings window
    /// answers it once it exists.
    /// </summary>
    public static Func<bool> IsProgressCleaned { get; set; } = () => false;

    /// <param name="without">A field of the record that is left out of the file, as when it does not apply.</param>
    /// <returns>Whether the file holds the record now: false while progress is wiped, or when the disk refused it.
    /// </returns>
    public static bool Save<T>(T data, string name = "", string? without = null) where T : notnull
    {
        if (IsProgressCleaned())
        {
            Log.Warning("Progress save skiped in progress clean mode");
            return false;
        }

        var json = RecordJson.Write(data);
        if (without is not null && JsonNode.Parse(json) is JsonObject fields && fields.Remove(without))
            json = fields.ToJsonString();
        return AtomicFile.TryWrite(CratePath(data, name), json);
    }

    /// <summary>
    /// Replaces the record by the stored one. A file that cannot be read or parsed is set aside, and the record is
    /// read from the file's last good generation.
    /// </summary>
    public static bool TryLoad<T>(ref T data, string name = "") where T : notnull
    {
        var (path, type) = (CratePath(data, name), data.GetType());
        var stored = AtomicFile.ReadSave(
            path, text => RecordJson.Read(text, type, what => StorageTrouble.OutOfRange(path, what)));
        if (stored is null)
            return false;
        data = (T)stored;
        return true;
    }

    public static string CratePath<T>(T data, string name = "") where T : notnull =>
        Path.Combine(HomeFolder.Saves, $"{data.GetType().Name}_{string.Concat(name.Select(Escape))}.json");

    /// <summary>
    /// The path of the record file that a save names, or null when the name is not one that this class gives a record
    /// (a type's name, an underscore, the escaped name and ".json"), or is too long for the disk.
    /// </summary>
    public static string? RecordPath(string fileName)
    {
        var typeEnd = fileName.IndexOf('_');
        var isRecordName = typeEnd > 0 && char.IsAsciiLetter(fileName[0])
            && !fileName.AsSpan(0, typeEnd).ContainsAnyExcept(TypeNameCharacters)
            && fileName.EndsWith(RecordExtension, StringComparison.Ordinal)
            && fileName.All(character => character == '%' || Escape(character).Length == 1)
            && AtomicFile.FitsName(fileName);
        return isRecordName ? FolderFile.PathIn(HomeFolder.Saves, fileName) : null;
    }

    /// <summary>Deletes every record and their generations, so that nothing brings a wiped record back.</summary>
    public static void DeleteAll()
    {
        var generations = "*" + RecordExtension + AtomicFile.GenerationSuffix;
        foreach (var record in FolderTree.Find(HomeFolder.Saves, "*" + RecordExtension).Where(IsFile))
            AtomicFile.DeleteSave(record.FullName);
        foreach (var generation in FolderTree.Find(HomeFolder.Saves, generations).Where(IsFile))
            AtomicFile.DeleteSave(generation.FullName[..^AtomicFile.GenerationSuffix.Length]);
    }

    // A link counts, as a name to remove: removing it never removes what it leads to.
    private static bool IsFile(FileSystemInfo entry) => entry is FileInfo || entry.LinkTarget is not null;

    private static string Escape(char character) =>
        ReservedCharacters.Contains(character) || char.IsControl(character) ? $"%{(int)character:X2}" : $"{character}";
}
