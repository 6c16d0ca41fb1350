using System.Globalization;
using System.Text.RegularExpressions;
using Torvane.Desktop.Windowing;

namespace Torvane.Testing;

/// <summary>The real program on an X display of its own, worked from outside with real key and mouse events.</summary>
public sealed partial class DesktopGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ChildProcess _display;
    private readonly string _displayName;
    private readonly string _window;

    /// <param name="environment">Variables to set for the game; a null value removes one.</param>
    public DesktopGame(TestHome home, params (string Name, string? Value)[] environment)
        : this(home, (1280, 1080), environment)
    {
    }

    /// <param name="screen">The size of the display's one monitor, in pixels.</param>
    /// <param name="environment">Variables to set for the game; a null value removes one.</param>
    public DesktopGame(TestHome home, (int Width, int Height) screen, params (string Name, string? Value)[] environment)
        : this(home, screen, [], environment)
    {
    }

    /// <param name="arguments">Given to the game after its home, such as "--debug".</param>
    public DesktopGame(TestHome home, IEnumerable<string> arguments)
        : this(home, (1280, 1080), arguments, [])
    {
    }

    private DesktopGame(TestHome home, (int Width, int Height) screen, IEnumerable<string> arguments,
        (string Name, string? Value)[] environment)
    {
        Home = home;
        (_display, _displayName) = StartDisplay(screen);

        Process = ChildProcess.OfAssembly(
            "Torvane.Desktop", ["--home", home.Root, .. arguments], [("DISPLAY", _displayName), .. environment]);
        var found = "";
        try
        {
            Process.WaitUntil(
                () => (found = Tool("search", "--onlyvisible", "--name", "^Torvane$")) != "", "the window");
        }
        catch (PlayException)
        {
            // A game that never shows its window leaves neither itself nor its display behind.
            Dispose();
            throw;
        }

        _window = found;
    }

    public TestHome Home { get; }
    public ChildProcess Process { get; }
    public string LogText => Home.Read("logs/torvane.log");

    public (int Width, int Height) WindowSize
    {
        get
        {
            var size = Geometry().Match(Tool("getwindowgeometry", _window));
            return (Number(size.Groups[1].Value), Number(size.Groups[2].Value));
        }
    }

    /// <summary>Starts a virtual X display; Xvfb options such as "-extension GLX" leave something out.</summary>
    /// <returns>The display server, and its name for DISPLAY.</returns>
    public static (ChildProcess Server, string Name) StartDisplay(params string[] options) =>
        StartDisplay((1280, 1080), options);

    /// <param name="screen">The size of the display's one monitor, in pixels.</param>
    /// <param name="options">Xvfb options.</param>
    public static (ChildProcess Server, string Name) StartDisplay((int Width, int Height) screen,
        params string[] options)
    {
        var server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{screen.Width}x{screen.Height}x24", "-noreset", .. options]);
        server.WaitUntil(() => DisplayNumber().IsMatch(server.Output), "a display");
        return (server, ":" + DisplayNumber().Match(server.Output).Value);
    }

    /// <summary>The window's top left on the display, in pixels.</summary>
    private (int X, int Y) WindowPlace
    {
        get
        {
            var place = Position().Match(Tool("getwindowgeometry", _window));
            return (Number(place.Groups[1].Value), Number(place.Groups[2].Value));
        }
    }

    public void Resize(int width, int height) => Tool("windowsize", _window, $"{width}", $"{height}");

    /// <summary>What the display shows now.</summary>
    public WindowDump TakeScreen()
    {
        var file = Path.GetTempFileName();
        try
        {
            using var dump = new ChildProcess("xwd", ["-root", "-silent", "-out", file], ("DISPLAY", _displayName));
            dump.WaitForExit(Patience);
            return new WindowDump(File.ReadAllBytes(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Keeps a picture of the window in artifacts/screens.</summary>
    public void Picture(string name) => Picture(name, TakeScreen());

    /// <summary>Keeps the window's part of a screen taken earlier in artifacts/screens.</summary>
    public void Picture(string name, WindowDump screen)
    {
        var (width, height) = WindowSize;
        var (x, y) = WindowPlace;
        screen.Save(Repository.ScreenPath(name), (x, y, width, height));
    }

    /// <summary>Clicks a place given in canvas units from the bottom left.</summary>
    public void Click(Vector2 position)
    {
        PointAt(position);
        Tool("click", "1");
    }

    public void PointAt(Vector2 position)
    {
        var (x, y) = PixelOf(position);
        Tool("mousemove", "--window", _window, $"{x}", $"{y}");
    }

    /// <summary>The colour that the display shows at a place given in canvas units from the bottom left.</summary>
    public (byte R, byte G, byte B) ColourAt(Vector2 position)
    {
        var (x, y) = PixelOf(position);
        var (left, top) = WindowPlace;
        return TakeScreen().At(left + x, top + y);
    }

    /// <summary>
    /// The mean colour of a square of pixels about a place given in canvas units from the bottom left, which the
    /// caption of a button there does not sway as it would a single pixel.
    /// </summary>
    /// <param name="reach">Pixels from the middle to each side.</param>
    public (byte R, byte G, byte B) ColourAround(Vector2 position, int reach)
    {
        var (x, y) = PixelOf(position);
        var (left, top) = WindowPlace;
        var screen = TakeScreen();
        var pixels = (from dx in Enumerable.Range(-reach, 2 * reach + 1)
                      from dy in Enumerable.Range(-reach, 2 * reach + 1)
                      select screen.At(left + x + dx, top + y + dy)).ToList();
        return (Mean(pixel => pixel.R), Mean(pixel => pixel.G), Mean(pixel => pixel.B));

        byte Mean(Func<(byte R, byte G, byte B), byte> channel) => (byte)pixels.Average(pixel => channel(pixel));
    }

    /// <summary>The colours down a column of the canvas, from its bottom edge to its top, pixel by pixel.</summary>
    /// <param name="x">In canvas units from the left.</param>
    /// <returns>Each pixel's height in canvas units from the bottom, and its colour.</returns>
    public List<(float Y, (byte R, byte G, byte B) Colour)> ColumnAt(float x)
    {
        var (width, height) = WindowSize;
        var (left, top) = WindowPlace;
        var area = ScreenArea.Within(width, height);
        var screen = TakeScreen();
        var column = left + area.X + (int)(x / Controls.CanvasSize.X * area.Width);
        return [.. Enumerable.Range(0, area.Height).Select(row => (
            (row + 0.5f) / area.Height * Controls.CanvasSize.Y,
            screen.At(column, top + area.Y + area.Height - 1 - row)))];
    }

    public void SetSpace(bool down) => Tool(down ? "keydown" : "keyup", "space");

    /// <summary>Presses and releases a key, given by its X name such as "Escape".</summary>
    public void PressKey(string name) => Tool("key", name);

    /// <summary>Asks the program to end, as the system does at shutdown.</summary>
    /// <returns>The exit code.</returns>
    public int Quit()
    {
        Process.Terminate();
        return Process.WaitForExit(Patience);
    }

    public void Dispose()
    {
        Process.Dispose();
        _display.Terminate();
        _display.WaitForExit(Patience);
        _display.Dispose();
    }

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\d+$", RegexOptions.Multiline)]
    private static partial Regex DisplayNumber();

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();

    [GeneratedRegex(@"Position: (\d+),(\d+)")]
    private static partial Regex Position();

    // In pixels from the window's top left.
    private (int X, int Y) PixelOf(Vector2 position)
    {
        var (width, height) = WindowSize;
        var area = ScreenArea.Within(width, height);
        var share = position / Controls.CanvasSize;
        return (area.X + (int)(share.X * area.Width), area.Y + (int)((1f - share.Y) * area.Height));
    }

    private string Tool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", _displayName));
        return tool.WaitForExit(Patience) == 0 ? tool.Output.Trim() : "";
    }
}
