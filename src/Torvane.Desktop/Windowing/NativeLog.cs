using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Torvane.Engine.Hosting;

namespace Torvane.Desktop.Windowing;

/// <summary>Sends the window library's complaints to the game's log instead of the console.</summary>
internal static unsafe class NativeLog
{
    private const string SoundSystem = "libasound.so.2";
    private const string WindowSystemError = "GLFW: Error: ";
    private const string Description = " Description: ";

    // The window system's codes for a display that offers no drawing context of the kind asked for, in any form.
    private static readonly int[] Refusals = [0x10006, 0x10007, 0x10009];

    private static string? _lastReason;

    /// <summary>While the window is being opened, a refusal ends the program; the library would crash on it.</summary>
    public static bool IsOpening { get; set; }

    /// <summary>What the window system last complained of, in its own words.</summary>
    public static string LastReason => _lastReason ?? "the window system gave no reason";

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
        SilenceSoundSystem();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Error || message.StartsWith("SHADER:", StringComparison.Ordinal)
            && message.Contains("error", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error(message);
        }
        else
        {
            Log.Warning(message);
        }

        // The library carries on without its window and crashes, and no exception can cross its frames.
        var isRefusal = Remember(message) is { } code && IsOpening && Refusals.Contains(code);
        if (isRefusal || message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"Cannot open a window: the display refused it ({LastReason}).");
            Environment.Exit(1);
        }
    }

    /// <returns>The window system's error code, when the line reports one.</returns>
    private static int? Remember(string message)
    {
        if (!message.StartsWith(WindowSystemError, StringComparison.Ordinal))
            return null;

        var rest = message[WindowSystemError.Length..];
        var split = rest.IndexOf(Description, StringComparison.Ordinal);
        _lastReason = split < 0 ? rest : rest[(split + Description.Length)..].Trim();
        return int.TryParse(split < 0 ? "" : rest[..split], out var code) ? code : null;
    }

    // Without a sound card the Linux sound system prints dozens of lines to the console while the audio device is
    // looked for. The window library logs the outcome in one line, so those are dropped. The system library stays
    // loaded, so the window library's own load of it finds the same one, with this handler set.
    private static void SilenceSoundSystem()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(SoundSystem, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)
                setHandler;
            _ = set(&Ignore);
        }
    }

    // The handler is variadic; the fixed arguments before the format's values are all that it is given here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
