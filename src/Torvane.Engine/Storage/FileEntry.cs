using System;
using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvane.Engine.Storage;

/// <summary>
/// What a folder holds under a name, itself and never what a link leads to, as the system tells it on Linux: its kind,
/// how many names it has, its length and its time of writing as the system keeps it, which no calendar bounds.
/// </summary>
internal readonly partial record struct FileEntry(
    FileEntry.Kind Type, uint Names, long Length, long Device, long Node, long WrittenSeconds, uint WrittenNanoseconds)
{
    public enum Kind
    {
        Regular,
        Folder,
        Link,
        Other,
    }

    /// <summary>Whether it is a regular file with no name but this one, which a link elsewhere cannot reach.</summary>
    public bool IsOwnFile => Type == Kind.Regular && Names == 1;

    /// <summary>Whether the system tells what this needs; elsewhere callers keep to what .NET itself tells.</summary>
    public static bool IsKnown => OperatingSystem.IsLinux();

    /// <summary>The entry of that name, or null when there is none.</summary>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static FileEntry? Of(string path) =>
        Query(CurrentFolder, path, NoFollow, out var entry) == 0 ? entry
        : Marshal.GetLastPInvokeError() is NoEntry or NotAFolder ? null
        : throw Failure();

    /// <summary>The entry that an open file is, whatever names it has now.</summary>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static FileEntry Of(SafeFileHandle file) =>
        QueryOpen(file, "", EmptyPath, out var entry) == 0 ? entry : throw Failure();

    /// <summary>Opens a file of this name itself, never a link; a FIFO is opened without waiting for its other end.
    /// </summary>
    /// <returns>Null when there is none, or when it is a link.</returns>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static SafeFileHandle? Open(string path, bool isWritten, bool isNew = false)
    {
        var flags = NoFollowOpen | NonBlocking | CloseOnExec | (isWritten ? WriteOnly : 0)
            | (isNew ? Create | Exclusive : 0);
        var file = new SafeFileHandle(OpenFile(path, flags, 0x1b6), ownsHandle: true); // rw-rw-rw- less the umask
        if (!file.IsInvalid)
            return file;
        file.Dispose();
        return Marshal.GetLastPInvokeError() is NoEntry or Loop ? null : throw Failure();
    }

    /// <summary>Whether the two are the same file.</summary>
    public bool IsSame(FileEntry other) => (Device, Node) == (other.Device, other.Node);

    private static IOException Failure() =>
        new(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint BasicFacts = 0x7ff;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int Loop = 40;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    // The one flag of these whose number differs between the machines that the game runs on.
    private static readonly int NoFollowOpen =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    private static int Query(int folder, string path, int flags, out FileEntry entry)
    {
        var result = StatX(folder, path, flags, BasicFacts, out var facts);
        entry = facts.ToEntry();
        return result;
    }

    private static int QueryOpen(SafeFileHandle file, string path, int flags, out FileEntry entry)
    {
        var result = StatXOpen(file, path, flags, BasicFacts, out var facts);
        entry = facts.ToEntry();
        return result;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatX(int folder, string path, int flags, uint mask, out Facts facts);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatXOpen(SafeFileHandle file, string path, int flags, uint mask, out Facts facts);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint OpenFile(string path, int flags, int mode);

    // The system's own record of a file, the same on every machine.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Facts
    {
        [FieldOffset(16)] public uint Names;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Node;
        [FieldOffset(40)] public ulong Length;
        [FieldOffset(112)] public long WrittenSeconds;
        [FieldOffset(120)] public uint WrittenNanoseconds;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;

        public readonly FileEntry ToEntry() => new(
            (Mode & 0xf000) switch
            {
                0x8000 => Kind.Regular,
                0x4000 => Kind.Folder,
                0xa000 => Kind.Link,
                _ => Kind.Other,
            },
            Names, (long)Length, ((long)DeviceMajor << 32) | DeviceMinor, (long)Node, WrittenSeconds,
            WrittenNanoseconds);
    }
}
