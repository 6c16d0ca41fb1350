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
    private static readonly Dictionary<string, Stamp> Whole = [];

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

    /// <summary>
    /// Readies a name for a reader and writer that opens it itself, through a link as well, as the runtime does its
    /// notes: removes what stands there unless it is a regular file of its folder, with no other name and of no more
    /// than <see cref="MostBytes"/>, so that what the name then holds is such a file, or nothing, and the writer
    /// creates it new. Removing a name removes it and never what it leads to. A folder stays.
    /// </summary>
    /// <returns>Whether the name holds such a file now, or nothing.</returns>
    public static bool ClearForOwnFile(string path)
    {
        try
        {
            var (type, isOwn) = FileEntry.IsKnown && FileEntry.Of(path) is { } entry
                ? (entry.Type, entry.IsOwnFile && entry.Length <= MostBytes)
                : KindOfItsFolder(path);
            if (type == FileEntry.Kind.Folder)
                return false;
            if (!isOwn)
                File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be made ready to be written: {error.Message}");
            return false;
        }

        // A missing name is a file of no length, which is no trouble.
        static (FileEntry.Kind, bool) KindOfItsFolder(string path) => new FileInfo(path) switch
        {
            { LinkTarget: not null } => (FileEntry.Kind.Link, false),
            _ when Directory.Exists(path) => (FileEntry.Kind.Folder, false),
            { Exists: false } => (FileEntry.Kind.Regular, true),
            var file => (FileEntry.Kind.Regular, file.Length is > 0 and <= MostBytes),
        };
    }

    /// <summary>Whether the disk takes a file of this name, with the names of its copy and its generation.</summary>
    public static bool FitsName(string name) => Encoding.UTF8.GetByteCount(name) <= MostNameBytes - LongestSuffixBytes;

    /// <summary>The file's text, or null when there is none.</summary>
    /// <exception cref="IOException">It cannot be read, or it is a folder, a link, no regular file, a file with
    /// another name as well, or longer than <see cref="MostBytes"/>.</exception>
    public static string? Read(string path)
    {
        if (ReadBytes(path) is not { } bytes)
            return null;

        // As File.ReadAllText reads: UTF-8, or what a byte order mark names.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The file's bytes, as <see cref="Read"/> reads them; null when there is none.</summary>
    /// <exception cref="IOException">As <see cref="Read"/>.</exception>
    public static byte[]? ReadBytes(string path)
    {
        try
        {
            return FileEntry.IsKnown ? ReadOwnFile(path) : ReadFileOfItsFolder(path);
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

    // A file with a second name may be one outside the home that a hard link brings in, as a symbolic one would; it
    // is looked at before it is opened, and opened never through a link, nor waiting, and is then the file looked at.
    private static byte[]? ReadOwnFile(string path)
    {
        if (FileEntry.Of(path) is not { } entry)
            return null;
        if (Refusal(entry.Type, entry.Length) is { } refusal)
            throw new IOException(refusal);
        if (entry.Names > 1)
            throw new IOException($"It has {entry.Names} names: another one may be that of a file elsewhere.");
        if (entry.Type != FileEntry.Kind.Regular || entry.Length == 0)
            return [];

        using var file = FileEntry.Open(path, isWritten: false);
        if (file is null)
            return null;
        var opened = FileEntry.Of(file);
        if (!opened.IsSame(entry) || !opened.IsOwnFile)
            throw new IOException("It was swapped for another while it was opened.");
        using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
        return ReadBounded(stream, opened.Length);
    }

    private static byte[]? ReadFileOfItsFolder(string path)
    {
        // What the folder holds under this name, itself: the system's facts of a link are those of the link.
        var entry = new FileInfo(path);
        var type = entry.LinkTarget is not null ? FileEntry.Kind.Link
            : Directory.Exists(path) ? FileEntry.Kind.Folder
            : FileEntry.Kind.Regular;
        if (!entry.Exists && type == FileEntry.Kind.Regular)
            return null;
        if (Refusal(type, entry.Exists ? entry.Length : 0) is { } refusal)
            throw new IOException(refusal);
        if (entry.Length == 0)
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return ReadBounded(stream, entry.Length);
    }

    // A FIFO, a device or a socket may wait for ever or read for ever once opened: it is never opened, and reads as an
    // empty text, as an empty file would. Elsewhere such a thing shows as a regular file of no length.
    private static string? Refusal(FileEntry.Kind type, long length) => type switch
    {
        FileEntry.Kind.Link => "It is a link, not a file of its folder.",
        FileEntry.Kind.Folder => "It is a folder, not a file.",
        _ when length > MostBytes => $"It holds {length} bytes, more than the {MostBytes} that a save may hold.",
        _ => null,
    };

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
    /// Sets aside a folder that stands where a file's copy or a probe is written, which would refuse every save of the
    /// file or every launch, and tells the player as of a file set aside.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    internal static void SetAsideCopy(string path)
    {
        var target = FreeAsideName(path);
        Directory.Move(path, target);
        Log.Warning($"{Path.GetFileName(path)} is a folder where the game writes a file of its own; it is kept as "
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
    private static byte[] ReadBounded(FileStream stream, long expected)
    {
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

        Array.Resize(ref bytes, length);
        return bytes;
    }

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool isSave)
    {
        if (isSave && bytes.Length > MostBytes)
            throw new IOException($"It would hold {bytes.Length} bytes, more than a save may hold to be read again.");

        var (temporary, folder) = (path + CopySuffix, Path.GetDirectoryName(path)!);
        Directory.CreateDirectory(folder);
        try
        {
            WriteCopy(temporary, bytes);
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

    private static void WriteCopy(string temporary, ReadOnlySpan<byte> bytes)
    {
        using var stream = CreateCopy(temporary);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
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

    // The file that the save replaces becomes the generation, and neither is missing at any moment, so that a kill
    // anywhere, followed by the loss of the newest file, costs no more than the last change: a copy of the old file
    // is written whole under a name of its own and renamed over the generation, and only then the new copy over the
    // file. A link would spare the copy, but leave the file with two names for a moment, which no read takes. A save
    // whose generation cannot be kept is refused, as one that the disk refuses: a payment counts on both copies
    // holding it, and would otherwise stand half paid in whichever copy a launch falls back to.
    private static void Replace(string temporary, string path)
    {
        var generation = path + GenerationSuffix;
        var generationCopy = generation + CopySuffix;
        try
        {
            var old = ReadBytes(path) ?? throw new IOException("The file is gone.");
            WriteCopy(generationCopy, old);
            File.Move(generationCopy, generation, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            TryDelete(generationCopy);
            throw new IOException($"Its last generation cannot be kept: {error.Message}", error);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private static bool IsKnownWhole(string path)
    {
        Stamp known;
        lock (Gate)
        {
            if (!Whole.TryGetValue(path, out known))
                return false;
        }

        return StampOf(path) == known;
    }

    private static void Remember(string path)
    {
        var stamp = StampOf(path);
        lock (Gate)
        {
            if (stamp is { } known)
                Whole[path] = known;
            else
                Whole.Remove(path);
        }
    }

    // The length and the time of writing as the system keeps them, which no calendar bounds: a clock or a disk past
    // the last day of the calendar is a bad clock, and costs nothing here. Null when there is no such file, or when
    // its time cannot be told, which makes it no known whole file.
    private static Stamp? StampOf(string path)
    {
        try
        {
            if (FileEntry.IsKnown)
            {
                return FileEntry.Of(path) is { Type: FileEntry.Kind.Regular } entry
                    ? new Stamp(entry.Length, entry.WrittenSeconds, entry.WrittenNanoseconds)
                    : null;
            }

            var file = new FileInfo(path);
            return file.Exists ? new Stamp(file.Length, file.LastWriteTimeUtc.Ticks, 0) : null;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException || IsFileError(error))
        {
            return null;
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

    private readonly record struct Stamp(long Length, long Seconds, long Fraction);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushDescriptor(SafeFileHandle descriptor);
}
