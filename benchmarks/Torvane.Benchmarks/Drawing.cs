using System.Diagnostics;
using System.Runtime.InteropServices;
using Torvane.Desktop.Rendering;

namespace Torvane.Benchmarks;

/// <summary>What loading and drawing a run cost in the real window, beside a frame with nothing in it.</summary>
public sealed class Drawing(Playtest game)
{
    private const int QuickFramesPerPicture = 12;
    private const int EmptyFrames = 1000;
    private const double BytesPerMegabyte = 1 << 20;

    private readonly List<(double Milliseconds, DrawCount Count)> _pictures = [];

    /// <param name="quick">Draws only one frame of the run in twelve; the worst frame is the worst of those.</param>
    public static Figure[] Measure(bool quick) => Play.AskGame(
        game => new Drawing(game).Measure(quick ? QuickFramesPerPicture : 1), PlayOptions.InWindow);

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    private static extern void WaitForGraphics();

    private Figure[] Measure(int framesPerPicture)
    {
        game.DrawsEveryFrame = true;
        var loading = TimeLevelLoad(BusiestRun.OpenMenu(game));
        DrawRun(framesPerPicture);
        var (drawing, empty) = (_pictures.Average(picture => picture.Milliseconds), TimeEmptyFrame());
        return
        [
            new("draw_ms_mean", drawing),
            new("empty_frame_ms", empty),
            new("draw_vs_empty", drawing / empty),
            new("triangles", _pictures.Max(picture => picture.Count.Triangles)),
            new("draw_calls", _pictures.Max(picture => picture.Count.DrawCalls)),
            new("level_load_ms", loading),
            new("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
        ];
    }

    /// <summary>From the start button to the run's first picture. Waits pass at once, as nothing is drawn.</summary>
    private double TimeLevelLoad(MainPanel menu)
    {
        game.DrawsEveryFrame = false;
        var clock = Stopwatch.StartNew();
        menu.StartGame(GameType.Normal);
        game.AwaitRun();
        game.DrawsEveryFrame = true;
        game.Frames();
        Finish();
        return clock.Elapsed.TotalMilliseconds;
    }

    private void DrawRun(int framesPerPicture)
    {
        var frames = 0;
        BusiestRun.Drive(game, frame =>
        {
            if (game.DrawsEveryFrame)
                _pictures.Add((frame.Milliseconds + Finish(), game.Window.Renderer.LastFrame));
            game.DrawsEveryFrame = ++frames % framesPerPicture == 0;
        });
    }

    private double TimeEmptyFrame()
    {
        SceneLoader.LoadEmpty("Empty");
        game.DrawsEveryFrame = true;
        game.Seconds(2f);

        var total = 0.0;
        game.FrameRan += frame => total += frame.Milliseconds + Finish();
        game.Frames(EmptyFrames);
        return total / EmptyFrames;
    }

    /// <returns>The milliseconds that the driver still needed after the buffers were swapped.</returns>
    private static double Finish()
    {
        var started = Stopwatch.GetTimestamp();
        if (OperatingSystem.IsLinux())
            WaitForGraphics();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
