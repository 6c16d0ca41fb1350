using System;
using System.Numerics;
using Raylib_cs;
using Torvane.Desktop.Rendering;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;

namespace Torvane.Desktop.Windowing;

/// <summary>The portrait window, and the renderer that fills it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Torvane";
    private const int StartWidth = 540;
    private const int StartHeight = 960;
    private const float ShareOfMonitorHeight = 0.89f;

    // The shape is put right only once the user has stopped dragging an edge, or the two would fight.
    private const double ResizeSettleSeconds = 0.3;

    private const int SwapChainLength = 2;

    private (int Width, int Height) _settledSize = WindowSize;
    private double? _resizedAt;

    private GameWindow()
    {
        Measure();
        ScreenCapture.Source = Capture;
    }

    public Renderer Renderer { get; } = new();
    public ScreenArea Area { get; private set; }
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    private static (int Width, int Height) WindowSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Opens the window at a height in pixels, or else at one that fits the monitor.</summary>
    /// <exception cref="LaunchException">There is no display, or it refuses the window.</exception>
    public static GameWindow Open(int? height = null)
    {
        DisplayCheck.Ensure();
        NativeLog.Install();

        // Elsewhere a window's size is already counted in the monitor's own pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint | density);
        NativeLog.IsOpening = true;
        Raylib.InitWindow(height is { } given ? WidthFor(given) : StartWidth, height ?? StartHeight, Title);
        NativeLog.IsOpening = false;
        if (!Raylib.IsWindowReady())
            throw new LaunchException($"Cannot open a window: the display refused it ({NativeLog.LastReason}).");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(StartWidth / 3, StartHeight / 3);
        if (height is null)
            FitToMonitor();
        App.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return new GameWindow();
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        if (Raylib.IsWindowResized())
            _resizedAt = Raylib.GetTime();
        if (Raylib.GetTime() - _resizedAt > ResizeSettleSeconds)
            RestoreAspect();
        Measure();
    }

    public void Draw()
    {
        Render();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the frame and keeps it as a PNG file.</summary>
    public void DrawToFile(string path)
    {
        Render();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        ScreenCapture.Source = null;
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => Scalar.RoundToInt(height * ScreenArea.Aspect);

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0f)
            return;

        // A multiple of 16 gives exactly 9:16.
        var height = (int)MathF.Min(room.Y * ShareOfMonitorHeight, room.X / ScreenArea.Aspect) / 16 * 16;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2f;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        SettleNewSize();
    }

    // The drivers find out that the window has grown only when a picture is put on the screen: without these black
    // ones, the first frame of the game is laid out for the new size, drawn at the old one, and shown in a corner.
    private static void SettleNewSize()
    {
        Raylib.PollInputEvents();
        for (var picture = 0; picture < SwapChainLength; picture++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
            Raylib.PollInputEvents();
        }
    }

    private void Render()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Renderer.Draw(Area);
        Rlgl.DrawRenderBatchActive();
    }

    private unsafe void Capture(Texture picture)
    {
        Render();
        var screen = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref screen, new Rectangle(Area.X, Area.Y, picture.Width, picture.Height));
        new Span<byte>(screen.Data, screen.Width * screen.Height * 4).CopyTo(picture.Pixels);
        Raylib.UnloadImage(screen);
    }

    private void Measure()
    {
        if (IsMinimized)
            return;

        Area = ScreenArea.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        App.ScreenSize = (Area.Width, Area.Height);
    }

    private void RestoreAspect()
    {
        _resizedAt = null;
        var size = WindowSize;
        if (size == _settledSize || IsMinimized || Raylib.IsWindowMaximized())
            return;

        // The edge that was dragged decides.
        var height = size.Height == _settledSize.Height ? (int)(size.Width / ScreenArea.Aspect) : size.Height;
        _settledSize = (WidthFor(height), height);
        if (_settledSize != size)
            Raylib.SetWindowSize(_settledSize.Width, _settledSize.Height);
    }
}
