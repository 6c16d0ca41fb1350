using System.Diagnostics;
using System.Text;

namespace Torvane.Testing;

/// <summary>A process that a test started: its output is gathered, and it never outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Gather;
        _process.ErrorDataReceived += Gather;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The program that runs the assemblies beside the tests.</summary>
    public static string DotnetHost => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>Standard output and standard error so far.</summary>
    public string Output
    {
        get
        {
            lock (_output)
                return _output.ToString();
        }
    }

    /// <summary>Starts an assembly that lies beside the tests.</summary>
    public static ChildProcess OfAssembly(
        string name, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new(DotnetHost, [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], environment);

    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
            throw new PlayException($"The process was still running after {timeout.TotalSeconds} s.\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Polls in real time until a condition holds; the process must stay alive meanwhile.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 90f)
    {
        if (!WaitFor(condition, what, seconds))
            throw new PlayException($"Waited in vain for {what}.\n{Output}");
    }

    /// <summary>Polls in real time until a condition holds, or so many seconds have passed.</summary>
    /// <returns>Whether the condition came to hold.</returns>
    /// <exception cref="PlayException">The process ended before the condition held.</exception>
    public bool WaitFor(Func<bool> condition, string what, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited && !condition())
            {
                throw new PlayException(
                    $"The process ended with exit code {_process.ExitCode} before {what}.\n{Output}");
            }
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Thread.Sleep(10);
        }

        return true;
    }

    /// <summary>Asks the process to end.</summary>
    public void Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Kills the process if it is still running.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Gather(object sender, DataReceivedEventArgs line)
    {
        lock (_output)
            _output.Append(line.Data).Append(line.Data is null ? "" : "\n");
    }
}
