using System;
using Torvane.Engine.Graphics.Output;

namespace Torvane.Engine.Hosting;

/// <summary>What the game can know and ask of the program that it runs in.</summary>
public static class App
{
    /// <summary>The wall clock. Nothing else may be asked for the date.</summary>
    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language and region, such as "pt-BR", as the operating system states them.</summary>
    public static string UserLocale { get; internal set; } = "";

    /// <summary>Whether cheat keys and the debug panel exist.</summary>
    public static bool IsDebug { get; internal set; }

    public static bool IsPaused { get; internal set; }
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>Whether frames go on while the app is paused.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>The picture's size in pixels; the host keeps it current.</summary>
    public static (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    /// <summary>The monitor's rate in hertz; the host keeps it current.</summary>
    public static int RefreshRate { get; set; } = GameTime.FramesPerSecond;

    /// <summary>The most pictures to draw in a second. It never changes the rate of game frames.</summary>
    public static int TargetFrameRate { get; set; } = GameTime.FramesPerSecond;

    /// <summary>How finely the 3D world is drawn, up to 1; see <see cref="DrawSettings.NativeScale"/>.</summary>
    public static float RenderScale { get; set; } = DrawSettings.NativeScale;

    /// <summary>The frames that were drawn; fewer than the game frames when the renderer is slow.</summary>
    public static int DrawnFrames { get; internal set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;
}
