using System;
using System.Runtime.InteropServices;
using Torvane.Engine.Hosting;

namespace Torvane.Desktop.Windowing;

/// <summary>Makes sure of a display before the window library is asked, which would crash without one.</summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new LaunchException("Cannot open a window: there is no X display (check DISPLAY).");
        _ = XCloseDisplay(display);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
