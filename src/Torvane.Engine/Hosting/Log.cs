using System;
using System.Threading;
using Torvane.Engine.Storage;

namespace Torvane.Engine.Hosting;

/// <summary>How much a log line matters.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log, kept in the home folder. Any thread may write to it.</summary>
public static class Log
{
    private static BoundedFile? _file;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception error, object? source = null) =>
        Error(source is null ? error.ToString() : $"{source}: {error}");

    /// <summary>Calls each handler of an action, and logs what one throws instead of passing it on.</summary>
    public static void Guard(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler();
            }
            catch (Exception error)
            {
                Exception(error);
            }
        }
    }

    /// <summary>Calls each handler of an action with its argument, as <see cref="Guard(Action?)"/> does.</summary>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(argument);
            }
            catch (Exception error)
            {
                Exception(error);
            }
        }
    }

    /// <summary>Calls each handler of an action with its two arguments, as <see cref="Guard(Action?)"/> does.</summary>
    public static void Guard<T1, T2>(Action<T1, T2>? action, T1 first, T2 second)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(first, second);
            }
            catch (Exception error)
            {
                Exception(error);
            }
        }
    }

    internal static void Open(string path) => _file = new BoundedFile(path);

    internal static void Close() => Interlocked.Exchange(ref _file, null)?.Dispose();

    private static void Write(LogSeverity severity, string message)
    {
        _file?.AppendLine($"{App.Now:yyyy-MM-dd HH:mm:ss.fff} {severity.ToString().ToUpperInvariant()} {message}");
        Written?.Invoke(severity, message);
    }
}
