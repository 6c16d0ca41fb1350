using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Torvane.Desktop.Windowing;

namespace Torvane.Testing;

/// <summary>The headless host: the running game in a test's hands. Frames pass only when the test asks.</summary>
public sealed partial class Playtest
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly ConcurrentQueue<(LogSeverity Severity, string Message)> _log = new();
    private readonly List<string> _expectedErrors = [];
    private GameWindow? _window;

    private Playtest(PlayOptions options)
    {
        Home = options.Home!;
        Clock = new FakeTimeProvider(options.Now);
        Log.Written += (severity, message) => _log.Enqueue((severity, message));
    }

    /// <summary>Raised after each frame, with what the game spent on it and nothing of what the test did.</summary>
    public event Action<FrameCost>? FrameRan;

    public TestHome Home { get; }

    /// <summary>The wall clock. It follows the frames; advance it to let hours or days pass.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>Every line logged so far.</summary>
    public IEnumerable<string> LogLines => _log.Select(entry => entry.Message);

    public IEnumerable<string> Errors =>
        _log.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message);

    /// <summary>The real window, when the options asked for one.</summary>
    public GameWindow Window => _window ?? throw new PlayException("This test was not started in a window.");

    /// <summary>Whether a window draws every frame; otherwise it draws only those that are photographed.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Lets error lines that hold this text pass, whether logged before or after this call.</summary>
    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(DrawsEveryFrame ? Window.Draw : null);
    }

    /// <summary>
    /// Runs frames while the clock moves on by so many seconds in all: as a host whose frames are slow runs them, or
    /// one that runs them back to back to catch up after a stall.
    /// </summary>
    public void FramesOver(int count, float seconds)
    {
        var each = TimeSpan.FromSeconds(seconds / count);
        for (var i = 0; i < count; i++)
            RunFrame(DrawsEveryFrame ? Window.Draw : null, each);
    }

    /// <summary>Runs the frames of so many unscaled seconds, as fast as the machine can.</summary>
    public void Seconds(float seconds) => Frames(Scalar.RoundToInt(seconds * GameTime.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, and fails after so many game seconds.</summary>
    public void Until(
        Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * GameTime.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0f)
                throw new PlayException($"Not within {seconds} s, in scene \"{SceneLoader.ActiveName}\": {what}");
            Frames();
        }
    }

    /// <summary>Like <see cref="Until"/> at the pace of real time, for waits on sockets and other threads.</summary>
    public void UntilInRealTime(
        Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new PlayException($"Not within {seconds} real seconds: {what}");
            Frames();
            Thread.Sleep(FrameLength);
        }
    }

    /// <summary>Puts a key down, from the next frame on. Space is "Tap".</summary>
    public void Hold(Key key = Key.Space) => Controls.QueueKey(key, down: true);

    public void Release(Key key = Key.Space) => Controls.QueueKey(key, down: false);

    /// <summary>Presses a key for one frame and runs the frame of its release too.</summary>
    public void Press(Key key = Key.Space)
    {
        Hold(key);
        Release(key);
        Frames(2);
    }

    /// <summary>Clicks a place on the canvas, counted from its bottom left corner.</summary>
    public void ClickAt(Vector2 position)
    {
        Controls.QueuePointer(position);
        Press(Key.PointerButton);
    }

    /// <summary>Drags the pointer across the canvas in even steps, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Controls.QueuePointer(from);
        Hold(Key.PointerButton);
        Frames();
        for (var step = 1; step <= frames; step++)
        {
            Controls.QueuePointer(Vector2.Lerp(from, to, (float)step / frames));
            Frames();
        }

        Release(Key.PointerButton);
        Frames();
    }

    public void Type(string text)
    {
        Controls.QueueText(text);
        Frames();
    }

    /// <summary>Minimises the game, lets the wall clock run on, and brings the game back.</summary>
    public void Minimize(TimeSpan duration)
    {
        GameLoop.SetFocused(false);
        GameLoop.SetPaused(true);
        Clock.Advance(duration);
        GameLoop.SetPaused(false);
        GameLoop.SetFocused(true);
    }

    /// <summary>Runs one frame and keeps its picture in artifacts/screens.</summary>
    /// <returns>The picture's path.</returns>
    public string Screenshot(string name)
    {
        var (window, path) = (Window, Repository.ScreenPath(name));
        RunFrame(() =>
        {
            // A game that draws every frame has long since developed the pictures that its screens show.
            do
                window.Draw();
            while (Photo.AreWaiting);
            window.DrawToFile(path);
        });
        return path;
    }

    internal static object? Run(bool wholeGame, PlayOptions options, Func<Playtest, object?> body)
    {
        var game = new Playtest(options);
        game.Launch(wholeGame, options);
        object? result;
        try
        {
            result = body(game);
        }
        catch (Exception error)
        {
            throw new PlayException($"{error}\n{game.DescribeUnexpectedErrors()}");
        }

        GameLoop.Shutdown();
        game._window?.Dispose();
        return game.DescribeUnexpectedErrors() is { Length: > 0 } errors ? throw new PlayException(errors) : result;
    }

    private void Launch(bool wholeGame, PlayOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(options.Locale);
        var game = wholeGame
            ? TorvaneContent.Game
            : new GameDefinition([new SceneDefinition("Empty", () => [])], [TorvaneContent.RegisterResources]);
        var launch = new LaunchOptions(Home.Root) { Clock = Clock, Debug = options.Debug, Seed = options.Seed };
        GameLoop.Launch(game, launch);
        if (options.WindowHeight is { } height)
            _window = GameWindow.Open(height);
        if (!wholeGame)
            Frames();
    }

    private void RunFrame(Action? draw) => RunFrame(draw, FrameLength);

    private void RunFrame(Action? draw, TimeSpan length)
    {
        Clock.Advance(length);
        var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        GameLoop.RunFrame(draw);
        FrameRan?.Invoke(new FrameCost(
            Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    private string DescribeUnexpectedErrors() => string.Join('\n', Errors
        .Where(error => !_expectedErrors.Exists(error.Contains))
        .CountBy(error => error)
        .Take(5)
        .Select(error => $"Logged {error.Value} time(s): {error.Key}"));
}
