using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>
/// Watches the calls of the play's own process that rename, link, unlink or flush a file, counted from the moment it
/// begins to watch, and kills the process on entry to one of them, before the call is made; or, asked to kill at none,
/// notes every such call in a log. Needs Linux and strace.
/// </summary>
internal sealed partial class FileCallKiller : IDisposable
{
    private const int PrSetPtracer = 0x59616d61;
    private const nint AnyTracer = -1;
    private const int Interrupt = 2;

    private static readonly string[] Calls =
        ["rename", "renameat", "renameat2", "link", "linkat", "unlink", "unlinkat", "fsync", "fdatasync"];

    private readonly Process _tracer;

    /// <param name="call">The call to kill at, or null to kill at none.</param>
    /// <param name="at">Which of its calls, counting from 1.</param>
    public FileCallKiller(string log, string? call = null, int at = 0)
    {
        // Where the system lets only a parent trace its child, a process that is to be traced must say so.
        _ = AllowTracer(PrSetPtracer, AnyTracer, 0, 0, 0);
        List<string> arguments = ["--follow-forks", $"--attach={Environment.ProcessId}", $"--output={log}",
            $"--trace={string.Join(',', Calls)}"];
        if (call is not null)
            arguments.Add($"--inject={call}:signal=SIGKILL:when={at}");
        _tracer = Process.Start(new ProcessStartInfo("/usr/bin/strace", arguments) { RedirectStandardError = true })!;

        // strace tells on its error stream once every thread is attached.
        while (_tracer.StandardError.ReadLine() is { } line)
        {
            if (line.Contains("attached", StringComparison.Ordinal))
                return;
        }

        throw new InvalidOperationException("strace did not attach.");
    }

    /// <summary>The calls that a log holds, each with the number of times that one thread made it at most.</summary>
    public static Dictionary<string, int> Counted(string log) => File.ReadLines(log)
        .Select(line => CallStart().Match(line))
        .Where(call => call.Success)
        .CountBy(call => (Thread: call.Groups[1].Value, Call: call.Groups[2].Value))
        .GroupBy(counted => counted.Key.Call, counted => counted.Value)
        .ToDictionary(calls => calls.Key, calls => calls.Max());

    /// <summary>Stops watching, and lets the process go on.</summary>
    public void Dispose()
    {
        _ = Signal(_tracer.Id, Interrupt);
        _tracer.WaitForExit();
        _tracer.Dispose();
    }

    [GeneratedRegex(@"^(\d+) +(\w+)\(")]
    private static partial Regex CallStart();

    [DllImport("libc", EntryPoint = "prctl")]
    private static extern int AllowTracer(int option, nint tracer, nint unused2, nint unused3, nint unused4);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
