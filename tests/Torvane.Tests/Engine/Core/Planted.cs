using System.Diagnostics;

namespace Torvane.Tests;

/// <summary>What an attacker may plant in a home in the place of a file: links, FIFOs and huge sparse files.</summary>
internal static class Planted
{
    /// <summary>A file far larger than any save, that takes no room on the disk.</summary>
    public const long SparseBytes = 1_500_000_000;

    public static void Link(string path, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        File.CreateSymbolicLink(path, target);
    }

    /// <summary>A second name of the file, as a hard link makes it: nothing tells it from the first.</summary>
    public static void HardLink(string path, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        Run("ln", target, path);
    }

    /// <summary>
    /// A tree of folders deeper than any path may be long, at the bottom of which lies an empty copy; see
    /// <see cref="Remove"/>.
    /// </summary>
    public static void DeepTree(string folder, int levels)
    {
        Directory.CreateDirectory(folder);
        // Each level made from the one above it, as no path may name the deepest.
        Run("/usr/bin/python3", "-c", """
            import os, sys
            folder = os.open(sys.argv[1], os.O_RDONLY)
            for _ in range(int(sys.argv[2])):
                os.mkdir("d", dir_fd=folder)
                below = os.open("d", os.O_RDONLY, dir_fd=folder)
                os.close(folder)
                folder = below
            os.close(os.open("x.tmp", os.O_CREAT | os.O_WRONLY, dir_fd=folder))
            """, folder, $"{levels}");
    }

    /// <summary>A folder and a file, each an empty copy by its name, whose names are bytes that are no UTF-8.</summary>
    public static void NamesThatAreNoText(string folder)
    {
        Directory.CreateDirectory(folder);
        Run("bash", "-c", "cd \"$1\" && mkdir $'\\xff\\xfe' && : > $'\\xff\\xfe/x.tmp' && : > $'\\xc3(.tmp'",
            "names", folder);
    }

    /// <summary>Sets a file's time of writing to any second at all, also past the last day of the calendar.</summary>
    public static void Touch(string path, long unixSeconds) =>
        Run("touch", "--no-dereference", $"--date=@{unixSeconds}", path);

    /// <summary>Takes every right to a file or folder from all but root; see <see cref="Remove"/>.</summary>
    public static void Unreadable(string path) => Run("chmod", "000", path);

    /// <summary>Removes what may be too deep or too odd for .NET to remove, or unreadable, as root may.</summary>
    public static void Remove(string path) => Run("rm", "-rf", path);


    /// <summary>What the folder holds under the name, itself, and how many names that has, as stat tells it.</summary>
    public static string Entry(string path) => Run("stat", "--format=%F %h", path);

    /// <summary>A file outside the game's home for a planted link to lead to; it must read "kept" to the end.</summary>
    public static TestHome Outside(out string target)
    {
        var outside = new TestHome();
        target = outside.PathOf("kept.txt");
        File.WriteAllText(target, "kept");
        return outside;
    }

    public static void Fifo(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        Run("mkfifo", path);
    }

    public static void Sparse(string path, long bytes = SparseBytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.SetLength(bytes);
    }

    private static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        var complaint = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} failed: {complaint.Result}");
        return output.Trim();
    }

    /// <summary>Lets go of what waits at one end of a FIFO, by opening the other end once.</summary>
    /// <param name="waiting">The access of the end that waits.</param>
    public static void Release(string fifo, FileAccess waiting = FileAccess.Read)
    {
        using var other = new FileStream(
            fifo, FileMode.Open, waiting == FileAccess.Read ? FileAccess.Write : FileAccess.Read);
    }
}

/// <summary>A test that plants links, FIFOs and devices, which Windows does not have or lets only an administrator.
/// </summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs links, FIFOs and devices." : null;
}

/// <summary>A theory that plants links, FIFOs and devices, as <see cref="UnixFactAttribute"/>.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs links, FIFOs and devices." : null;
}

/// <summary>A test that reads the system calls of a play, which needs Linux and strace.</summary>
public sealed class SystemCallsFactAttribute : FactAttribute
{
    public SystemCallsFactAttribute() => Skip = PlayProcess.CanTraceSystemCalls ? null : "Needs Linux and strace.";
}

/// <summary>A theory that reads or works the system calls of a play, as <see cref="SystemCallsFactAttribute"/>.
/// </summary>
public sealed class SystemCallsTheoryAttribute : TheoryAttribute
{
    public SystemCallsTheoryAttribute() => Skip = PlayProcess.CanTraceSystemCalls ? null : "Needs Linux and strace.";
}

/// <summary>
/// A test whose own process lets strace attach to it, which needs Linux, strace, and no rule of the system that keeps a
/// process from tracing its parent.
/// </summary>
public sealed class SelfTraceFactAttribute : FactAttribute
{
    private const string TraceScope = "/proc/sys/kernel/yama/ptrace_scope";

    public SelfTraceFactAttribute() => Skip = !PlayProcess.CanTraceSystemCalls ? "Needs Linux and strace."
        : File.Exists(TraceScope) && File.ReadAllText(TraceScope).Trim() != "0"
            ? "The system keeps strace from attaching to the test." : null;
}
