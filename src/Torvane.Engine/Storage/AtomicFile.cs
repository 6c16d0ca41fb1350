using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Threading;
using Microsoft.Win32.SafeHandles;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>
/// Files that are always whole: a crash in the middle of a write leaves the old one. A save also keeps its last good
/// generation, the whole file that its newest write replaced, which is read when the newest cannot be. A file is read
/// only as a regular file of its folder, never through a link, and of no more than <see cref="MostBytes"/>; it is
/// written only through a copy created new, never through a link.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>What a save's last good generation adds to its name.</summary>
    public const string GenerationSuffix = ".previous";

    /// <summary>What the copy of a file being written adds to its name.</summary>
    public const string CopySuffix = ".tmp";

    /// <summary>
    /// The most that a file read here may hold. The game's saves are a few hundred kilobytes at most (its longest lists
    /// are bounded to a few hundred rows), and the files written by hand far less; 16 MiB is many times that, reads in
    /// a fraction of a second, and still leaves room for a save whose lists were edited by hand to 100,000 rows, which
    /// are cut to their bound and told. A file past it is no save of this game, and reading it whole could exhaust the
    /// memory.
    /// </summary>
    public const int MostBytes = 16 << 20;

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
    /// <exception cref="IOException">It cannot be read, or it is a folder, a link, no regular file, or longer than
    /// <see cref="MostBytes"/>.</exception>
    public static string? Read(string path)
    {
        // What the folder holds under this name, itself: the system's facts of a link are those of the link.
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            throw new IOException("It is a link, not a file of its folder.");
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");
        if (!entry.Exists)
            return null;
        if (entry.Length > MostBytes)
            throw new IOException($"It holds {entry.Length} bytes, more than the {MostBytes} that a save may hold.");

        // A FIFO, a device or a socket shows as a plain file of no length, and opening one may wait for ever or read
        // for ever: a file of no length is never opened, and reads as an empty text, as an empty file would.
        if (entry.Length == 0)
            return "";
        try
        {
            return ReadBounded(path, entry.Length);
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
        var target = FreeAsideName(path);
        var complaint = $"{Path.GetFileName(path)} cannot be read ({reason.Message})";
        try
        {
            // Renamed, whatever it is: a file that is no regular one is never opened, nor copied.
            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target, overwrite: true);
            Log.Error($"{complaint}; it is kept as {Path.GetFileName(target)}{InItsPlace(isGenerationRead)}.");
            StorageTrouble.SetAside(path, target, isGenerationRead);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{complaint}, nor set aside ({error.Message}){InItsPlace(isGenerationRead)}.");
            StorageTrouble.SetAside(path, keptAs: null, isGenerationRead);
        }
    }

    /// <summary>
    /// Sets aside a folder that stands where a file's copy is written, which would refuse every save of the file, and
    /// tells the player as of a file set aside.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    internal static void SetAsideCopy(string path)
    {
        var target = FreeAsideName(path);
        Directory.Move(path, target);
        Log.Warning($"{Path.GetFileName(path)} is a folder where a save writes its copy; it is kept as "
            + $"{Path.GetFileName(target)}.");
        StorageTrouble.CopySetAside(path, target);
    }

    /// <summary>Whether an error comes from the file system rather than from the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // *.corrupt, or *.2.corrupt and on, sparing earlier such files; a link there counts, even one that leads nowhere.
    private static string FreeAsideName(string path)
    {
        var target = path + ".corrupt";
        for (var number = 2; Path.Exists(target) || new FileInfo(target).LinkTarget is not null; number++)
            target = $"{path}.{number}.corrupt";
        return target;
    }

    private static string InItsPlace(bool isGenerationRead) =>
        isGenerationRead ? "; the copy saved before it is read in its place" : "";

    // Never more than the limit and one byte, so that a file that grew or was swapped since it was looked at cannot
    // exhaust the memory either.
    private static string ReadBounded(string path, long expected)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[Math.Min(expected, MostBytes) + 1];
        var length = 0;
        for (int read; (read = stream.Read(bytes, length, bytes.Length - length)) > 0;)
        {
            length += read;
            if (length > MostBytes)
                throw new IOException($"It holds more than the {MostBytes} bytes that a save may hold.");
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, MostBytes + 1L));
        }

        // As File.ReadAllText reads: UTF-8, or what a byte order mark names.
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool isSave)
    {
        if (isSave && bytes.Length > MostBytes)
            throw new IOException($"It would hold {bytes.Length} bytes, more than a save may hold to be read again.");

        var (temporary, folder) = (path + CopySuffix, Path.GetDirectoryName(path)!);
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = CreateCopy(temporary))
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

        FlushFolder(folder);
        if (isSave)
            Remember(path);
    }

    // Created new, so that nothing planted under the copy's name is written through: a link to a file elsewhere, a
    // FIFO, a device. What stands there and is no folder is removed first: a copy that a kill left, or such a thing;
    // removing a link removes the link and never what it leads to. A folder there refuses the write.
    private static FileStream CreateCopy(string temporary)
    {
        try
        {
            return NewFile(temporary);
        }
        catch (IOException) when (new FileInfo(temporary) is var entry
            && (entry.LinkTarget is not null || entry.Exists))
        {
            File.Delete(temporary);
            return NewFile(temporary);
        }

        static FileStream NewFile(string path) =>
            new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    // The rename is on disk only once its folder is: without this a power cut, unlike a kill, may undo a save that
    // was already told whole. Windows keeps the rename with the file, and has no call for it.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        using var handle = new SafeFileHandle(OpenFolder(folder, closeOnExec), ownsHandle: true);
        // A folder that cannot be opened or flushed leaves the save where the system put it, as before.
        if (!handle.IsInvalid)
            _ = FlushDescriptor(handle);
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushDescriptor(SafeFileHandle descriptor);
}
