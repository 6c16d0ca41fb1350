using System;
using System.IO;
using System.Text;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>Files that are always whole: a crash in the middle of a write leaves the old one.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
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

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A full disk keeps what it took of the copy, which is of no use and takes room from the next save.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Like <see cref="Write(string, string)"/>; a failed write is logged and told to the player.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be saved: {error.Message}");
            StorageTrouble.Unwritable(path);
            return false;
        }
    }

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
    public static void SetAside(string path, Exception reason)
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
            Log.Error($"{complaint}; it is kept as {Path.GetFileName(target)}.");
            StorageTrouble.SetAside(path, target);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{complaint}, nor set aside ({error.Message}).");
            StorageTrouble.SetAside(path, keptAs: null);
        }
    }

    /// <summary>Whether an error comes from the file system rather than from the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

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
