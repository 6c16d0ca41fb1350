using System;
using System.IO;
using System.Linq;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>The one folder in which the game keeps everything. Only one game at a time may use it.</summary>
public static partial class HomeFolder
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private static IDisposable? _lock;
    private static string? _root;

    /// <summary>The folder to use when the user names none.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvane");

    public static string Root => _root ?? throw new InvalidOperationException("No home folder is open.");

    /// <summary>The persistent data folder.</summary>
    public static string Saves => Path.Combine(Root, "saves");

    public static string Cache => Path.Combine(Root, "cache");
    public static string Logs => Path.Combine(Root, "logs");

    internal static void Open(string path)
    {
        try
        {
            _root = Path.GetFullPath(path);
            Directory.CreateDirectory(Root);
            _lock = Lock();
            foreach (var folder in (string[])[Saves, Cache, Logs])
            {
                SetAsideUnlessFolder(folder);
                Directory.CreateDirectory(folder);
            }

            foreach (var folder in (string[])[Root, Saves, Logs])
                Probe(Path.Combine(folder, ".probe"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the home folder \"{path}\": {error.Message}");
        }
    }

    internal static void Close() => _lock?.Dispose();

    // The system lets go of the lock when the process ends, however it ends. On Windows an open file cannot be
    // deleted; elsewhere any file can, so the lock is taken on the folder itself.
    private static IDisposable Lock()
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new FileStream(Path.Combine(Root, ".lock"), FileMode.OpenOrCreate, FileAccess.Write,
                    FileShare.None);
            }
            catch (IOException error) when (error.HResult == unchecked((int)0x80070020))
            {
                throw InUse();
            }
        }

        // Closed on exec: a program that the game starts must not hold the folder after the game has quit.
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var folder = new SafeFileHandle(OpenFolder(Root, closeOnExec), ownsHandle: true);
        if (folder.IsInvalid)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        if (LockDescriptor(folder, LockExclusive | LockWithoutWaiting) == 0)
            return folder;

        var reason = Marshal.GetLastPInvokeError();
        folder.Dispose();
        // "Would block" on Linux and on macOS.
        throw reason is 11 or 35 ? InUse() : new IOException(Marshal.GetPInvokeErrorMessage(reason));
    }

    private static LaunchException InUse() =>
        new($"The home folder \"{Root}\" is in use by another running Torvane.");

    /// <summary>
    /// Removes the empty copies that saves began and never finished, on a full disk or in a kill, and links in the
    /// place of copies, which no save makes; sets aside a folder in the place of one, which would refuse every write of
    /// that file.
    /// </summary>
    internal static void SweepEmptyCopies()
    {
        // The deepest first, so that a folder set aside takes none of what lies in it from the sweep.
        var copies = FolderTree.Find(Root, "*" + AtomicFile.CopySuffix).OrderByDescending(copy => copy.FullName.Length);
        foreach (var copy in copies)
        {
            try
            {
                if (copy.LinkTarget is not null || copy is FileInfo { Length: 0 })
                    copy.Delete();
                else if (copy is DirectoryInfo)
                    AtomicFile.SetAsideCopy(copy.FullName);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
            {
                Log.Warning($"{copy.Name} is left over from a save and cannot be removed: {error.Message}");
            }
        }

        // A folder where a save keeps its last generation would refuse every save of that file.
        var generations = FolderTree.Find(Root, "*" + AtomicFile.GenerationSuffix)
            .OfType<DirectoryInfo>().Where(folder => folder.LinkTarget is null)
            .OrderByDescending(folder => folder.FullName.Length);
        foreach (var folder in generations)
        {
            try
            {
                AtomicFile.SetAsideCopy(folder.FullName);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
            {
                Log.Warning($"{folder.Name} is a folder where a save keeps its last copy, and cannot be moved: "
                    + error.Message);
            }
        }
    }

    // A file, a FIFO, a device or a link to any of them, or to nothing, in the place of one of the game's folders would
    // refuse every launch: it is set aside as a save that cannot be read is, and never opened. A link to a folder is
    // followed, as the user meant.
    private static void SetAsideUnlessFolder(string folder)
    {
        if (!Directory.Exists(folder) && (File.Exists(folder) || new FileInfo(folder).LinkTarget is not null))
            AtomicFile.SetAside(folder, new IOException("It is no folder."));
    }

    // Created new, as a copy is: one left by a kill is removed first, and never opened, as it may be a link. A folder
    // in its place, which the game never makes, would refuse every launch: it is set aside as one in the way of a save.
    private static void Probe(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            AtomicFile.SetAsideCopy(path);
        File.Delete(path);
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
            .Dispose();
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockDescriptor(SafeFileHandle descriptor, int operation);
}
