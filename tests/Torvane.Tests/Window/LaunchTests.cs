using System.Diagnostics;

namespace Torvane.Tests;

/// <summary>Launching the real program: its window, its home, a second copy, and what stops a start.</summary>
public class LaunchTests
{
    [LinuxFact]
    public void The_window_opens_keeps_its_shape_guards_its_home_and_closes_cleanly()
    {
        using var home = new TestHome().Write("no-sound-card.conf", "");
        using var game = new DesktopGame(home, WithoutSound(home));
        game.Process.WaitUntil(() => game.WindowSize == (540, 960), "a window that fits the monitor");

        game.Process.WaitUntil(() => home.Has("saves/PlayerStatsData_.json"), "the first frame");
        game.Resize(540, 640);
        game.Process.WaitUntil(() => game.WindowSize == (360, 640), "the window to regain its shape");

        AssertRefused("in use", "--home", home.Root);
        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" ERROR ", game.LogText);
        Assert.Contains("playing in silence", game.LogText);
        Assert.DoesNotContain("ALSA", game.Process.Output);
    }

    public enum NotePlant
    {
        Fifo,
        SymbolicLink,
        HardLink,
    }

    /// <summary>
    /// The runtime reads the note of the last launch's compilation and writes the next itself: what stands in its place
    /// in the cache and is no regular file with no other name is replaced, so that a FIFO keeps no launch waiting, and
    /// a link to a file elsewhere has that file left as it was.
    /// </summary>
    [LinuxTheory]
    [InlineData(NotePlant.Fifo)]
    [InlineData(NotePlant.SymbolicLink)]
    [InlineData(NotePlant.HardLink)]
    public void A_startup_note_that_is_no_file_of_the_cache_hangs_nothing_and_writes_nothing_through(NotePlant plant)
    {
        using var outside = Planted.Outside(out var target);
        using var home = new TestHome().Write("no-sound-card.conf", "");
        var note = home.PathOf("cache/startup.jit");
        Directory.CreateDirectory(home.PathOf("cache"));
        if (plant == NotePlant.Fifo)
            Planted.Fifo(note);
        else if (plant == NotePlant.SymbolicLink)
            Planted.Link(note, target);
        else
            Planted.HardLink(note, target);

        using (var game = new DesktopGame(home, WithoutSound(home)))
        {
            game.Process.WaitUntil(() => home.Has("saves/PlayerStatsData_.json"), "the first frame");
            AssertRefused("in use", "--home", home.Root);
            Assert.Equal(0, game.Quit());
        }

        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Equal("regular file 1", Planted.Entry(note));
    }

    /// <summary>
    /// A clock past the calendar's last day, or crossing into the year that follows it, is a bad clock: the lobby
    /// opens, its tourney and missions are read, and nothing fails.
    /// </summary>
    [FakeClockTheory]
    [InlineData(36 * 60 * 60)] // 10000-01-02 12:00
    [InlineData(-8)] // crossing into the year 10000
    public void A_clock_past_the_calendar_fails_nothing_in_the_lobby(int secondsPastTheEnd)
    {
        var offset = (long)(DateTime.MaxValue - DateTime.UtcNow).TotalSeconds + secondsPastTheEnd;
        using var home = new TestHome().Write("no-sound-card.conf", "").WithPreferences(
            ("cons", 1), ("consver", "6.1.2"), ("constpver", "1.0"), ("CmpAlwaysShow", 1), ("IsTutorial", 1),
            (DrivingTutorial.NitroDoneKey, 1), (ModeProgress.CareerKey, 25), ("LaunchCount", 3));
        using (var game = new DesktopGame(home,
            [.. WithoutSound(home), ("LD_PRELOAD", FakeClockTheoryAttribute.Library), ("FAKETIME", $"+{offset}")]))
        {
            game.Process.WaitUntil(
                () => game.LogText.Contains("UpdateTourneyInfo", StringComparison.Ordinal), "the lobby's tourney");
            Thread.Sleep(TimeSpan.FromSeconds(15)); // across the turn of the year, and the tourney's own check
            Assert.Equal(0, game.Quit());
        }

        Assert.DoesNotContain(" ERROR ", home.Read("logs/torvane.log"));
    }

    [LinuxFact]
    public void On_a_large_monitor_the_first_frames_already_fill_the_window_that_the_game_grows_to()
    {
        const int Inset = 6; // pixels from the window's edge
        var (monitor, grown) = ((Width: 1920, Height: 1200), (Width: 594, Height: 1056)); // 89 % of its height, 9:16
        var (left, top) = ((monitor.Width - grown.Width) / 2, (monitor.Height - grown.Height) / 2);

        using var home = new TestHome().Write("no-sound-card.conf", "");
        using var game = new DesktopGame(home, monitor, WithoutSound(home));
        var (drawn, clock) = (0, Stopwatch.StartNew());
        while (drawn < 5 && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            var screen = game.TakeScreen();
            if (screen.At(left + grown.Width / 2, top + grown.Height / 2) == default)
                continue;
            drawn++;
            Assert.NotEqual(default, screen.At(left + grown.Width - Inset, top + grown.Height - Inset));
        }

        Assert.Equal(5, drawn);
        Assert.Equal(grown, game.WindowSize);
        Assert.Equal(0, game.Quit());
    }

    [LinuxFact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        using var home = new TestHome().Write("file", "");
        AssertRefused("no X display", "--home", home.Root);
        AssertRefused("--fast", "--fast");
        AssertRefused("--home", "--home");
        AssertRefused("Cannot write to the home folder", "--home", home.PathOf("file/below"));
        AssertRefused("Cannot write to the home folder", "--home", home.PathOf("file"));
    }

    [LinuxFact]
    public void A_second_game_is_refused_even_when_every_file_of_the_home_is_deleted()
    {
        using var home = new TestHome();
        using var first = PlayProcess.StartEngine(Hold, home);
        first.WaitUntil(() => home.Has("holding"), "the first game to open the home");
        foreach (var file in Directory.GetFiles(home.Root, "*", SearchOption.AllDirectories))
            File.Delete(file);
        AssertRefused("in use", "--home", home.Root);

        static void Hold(Playtest game)
        {
            game.Home.Write("holding", "");
            Thread.Sleep(Timeout.Infinite);
        }
    }

    [LinuxFact]
    public void A_display_that_refuses_the_window_is_told_in_its_own_words()
    {
        using var home = new TestHome();
        var (display, name) = DesktopGame.StartDisplay("-extension", "GLX");
        using (display)
        {
            AssertRefused(
                "the display refused it (GLX: GLX extension not found)", [("DISPLAY", name)], "--home", home.Root);
        }
    }

    // Every sound system that the window library tries finds nothing, whatever this machine has.
    private static (string, string?)[] WithoutSound(TestHome home) =>
        [("ALSA_CONFIG_PATH", home.PathOf("no-sound-card.conf")), ("PULSE_SERVER", "unix:/nonexistent"),
            ("JACK_NO_START_SERVER", "1")];

    private static void AssertRefused(string reason, params string[] arguments) =>
        AssertRefused(reason, [("DISPLAY", null)], arguments);

    private static void AssertRefused(string reason, (string, string?)[] environment, params string[] arguments)
    {
        using var game = ChildProcess.OfAssembly("Torvane.Desktop", arguments, environment);
        Assert.InRange(game.WaitForExit(TimeSpan.FromMinutes(1)), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
