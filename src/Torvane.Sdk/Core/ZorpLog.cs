using System;
using System.Runtime.CompilerServices;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Core;

/// <summary>The SDK's logger: filters by one level and tags each line, by default with the caller's name.</summary>
public static class ZorpLog
{
    public static LogLevel Level { get; set; }

    public static void Debug(object? message, [CallerMemberName] string tag = "")
    {
        if (Level >= LogLevel.Debug)
            Log.Info(Format(tag, "DEBUG", message));
    }

    public static void Info(object? message, [CallerMemberName] string tag = "")
    {
        if (Level >= LogLevel.Info)
            Log.Info(Format(tag, "INFO", message));
    }

    public static void Warn(object? message, [CallerMemberName] string tag = "")
    {
        if (Level >= LogLevel.Warning)
            Log.Warning(Format(tag, "WARN", message));
    }

    public static void Error(object? message, [CallerMemberName] string tag = "")
    {
        if (Level >= LogLevel.Error)
            Log.Error(Format(tag, "ERROR", message));
    }

    public static void Exception(Exception error, [CallerMemberName] string tag = "") => Error(error, tag);

    /// <summary>Writes at every level.</summary>
    public static void Editor(object? message, [CallerMemberName] string tag = "") =>
        Log.Info(Format(tag, "EDITOR", message));

    public static string Format(string tag, string level, object? message) => $"[{level}]Zorp/{tag}: {message}";
}
