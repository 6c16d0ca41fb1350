using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop.Windowing;

/// <summary>Sends the window library's complaints to the game's log instead of the console.</summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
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
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Cannot open a window: this display does not offer OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
