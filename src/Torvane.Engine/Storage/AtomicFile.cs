using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>
/// Files that are always whole: a crash in the middle of a write leaves the old one. A save also keeps its last good
/// generation, the whole file that its newest write replaced, which is read when the newest cannot be.
/// </summary>
public static class AtomicFile
{
    /// <summary>What a save's last good generation adds to its name.</summary>
    public const string GenerationSuffix = ".previous";

    // The longest name that every system takes, less what the copy, the generation and a set-aside one add to it.
    private const int MostNameBytes = 255;
    private const int LongestSuffixBytes = 32;

    private static readonly Lock Gate = new();

    // The saves that lie on disk as this game read them whole or wrote them, by their length and time of writing.
    // Only such a file becomes a generation: one spoiled since, or never read, would stand in for a good one.
    private static readonly Dictionary<string, (long Length, DateTime Written)> Whole = [];

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, isSave: false);

    /// <summary>
    /// Writes a save as <see cref="Write(string, string)"/> does, and keeps the file that it replaces as the last good
    /// generation when that file is known to be whole. A failed write is logged and told to the player.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, Encoding.UTF8.GetBytes(text), isSave: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be saved: {error.Message}");
            StorageTrouble.Unwritable(path);
            return false;
        }
    }

    /// <summary>
    /// A save as <paramref name="parse"/> makes it from the newest file, or, when that is missing, cannot be read or
    /// cannot be parsed, from its last good generation, which the player is told of; an unreadable one is set aside.
    /// </summary>
    /// <param name="parse">Throws a <see cref="JsonException"/> or an <see cref="IOException"/> for a bad text.</param>
    /// <returns>Null when neither the file nor its generation holds a save.</returns>
    public static T? ReadSave<T>(string path, Func<string, T> parse) where T : class
    {
        Exception? newestTrouble = null;
        try
        {
            if (Read(path) is { } text)
            {
                var save = parse(text);
                Remember(path);
                return save;
            }
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            newestTrouble = error;
        }

        var generation = path + GenerationSuffix;
        T? previous = null;
        try
        {
            previous = Read(generation) is { } text ? parse(text) : null;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            SetAside(generation, error);
        }

        if (newestTrouble is not null)
            SetAside(path, newestTrouble, isGenerationRead: previous is not null);
        else if (previous is not null)
        {
            Log.Warning($"{Path.GetFileName(path)} is missing; the copy saved before it is read in its place.");
            StorageTrouble.GenerationRead(path);
        }

        return previous;
    }

    /// <summary>Deletes a save and its generation, as a wipe of progress does, so that neither comes back.</summary>
    public static void DeleteSave(string path)
    {
        lock (Gate)
            Whole.Remove(path);
        foreach (var file in (string[])[path, path + GenerationSuffix])
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception error) when (IsFileError(error))
            {
                Log.Error($"{Path.GetFileName(file)} cannot be deleted: {error.Message}");
            }
        }
    }

    /// <summary>Whether the disk takes a file of this name, with the names of its copy and its generation.</summary>
    public static bool FitsName(string name) => Encoding.UTF8.GetByteCount(name) <= MostNameBytes - LongestSuffixBytes;

    /// <summary>The file's text, or null when there is none.</summary>
    /// <exception cref="IOException">It cannot be read, or it is a folder.</exception>
    public static string? Read(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>
    /// Logs that a file or folder cannot be read, tells the player, and renames it to *.corrupt, sparing earlier such
    /// files.
    /// </summary>
    /// <param name="isGenerationRead">The last good generation of the file is read in its place.</param>
    public static void SetAside(string path, Exception reason, bool isGenerationRead = false)
    {
        var target = path + ".corrupt";
        for (var number = 2; File.Exists(target) || Directory.Exists(target); number++)
            target = $"{path}.{number}.corrupt";

        var complaint = $"{Path.GetFileName(path)} cannot be read ({reason.Message})";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            Log.Error($"{complaint}; it is kept as {Path.GetFileName(target)}{InItsPlace(isGenerationRead)}.");
            StorageTrouble.SetAside(path, target, isGenerationRead);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{complaint}, nor set aside ({error.Message}){InItsPlace(isGenerationRead)}.");
            StorageTrouble.SetAside(path, keptAs: null, isGenerationRead);
        }
    }

    /// <summary>Whether an error comes from the file system rather than from the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string InItsPlace(bool isGenerationRead) =>
        isGenerationRead ? "; the copy saved before it is read in its place" : "";

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool isSave)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (isSave && IsKnownWhole(path))
                Replace(temporary, path);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A full disk keeps what it took of the copy, which is of no use and takes room from the next save.
            TryDelete(temporary);
            throw;
        }

        if (isSave)
            Remember(path);
    }

    // The old file becomes the generation in the same step, and the newest file is never missing meanwhile.
    private static void Replace(string temporary, string path)
    {
        try
        {
            File.Replace(temporary, path, path + GenerationSuffix, ignoreMetadataErrors: true);
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(temporary))
        {
            // A generation that cannot be kept must not cost the save itself.
            Log.Warning($"{Path.GetFileName(path)} is saved without its last generation: {error.Message}");
            File.Move(temporary, path, overwrite: true);
        }
    }

    private static bool IsKnownWhole(string path)
    {
        (long Length, DateTime Written) known;
        lock (Gate)
        {
            if (!Whole.TryGetValue(path, out known))
                return false;
        }

        var file = new FileInfo(path);
        return file.Exists && (file.Length, file.LastWriteTimeUtc) == known;
    }

    private static void Remember(string path)
    {
        var file = new FileInfo(path);
        lock (Gate)
        {
            if (file.Exists)
                Whole[path] = (file.Length, file.LastWriteTimeUtc);
            else
                Whole.Remove(path);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The next start sweeps away a copy that was left empty.
        }
    }
}
