using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>How long the real program takes from its start to the lobby, for a player who comes back.</summary>
public static class Startup
{
    private const string LogFile = "logs/torvane.log";

    /// <summary>The median of so many launches.</summary>
    public static Figure[] Measure(int launches)
    {
        using var home = new TestHome();
        var lobby = Play.AskGame(OpenLobby, home.Options);
        var times = Enumerable.Range(0, launches).Select(_ => TimeLaunch(home, lobby)).Order().ToArray();
        return [new("boot_ms", times[launches / 2])];
    }

    private static string OpenLobby(Playtest game)
    {
        game.OpenMenu();
        return SceneLoader.ActiveName;
    }

    private static double TimeLaunch(TestHome home, string lobby)
    {
        home.Write(LogFile, "");
        var clock = Stopwatch.StartNew();
        using var program = ChildProcess.OfAssembly("Torvane.Desktop", ["--home", home.Root]);
        program.WaitUntil(() => home.Read(LogFile).Contains($"On screen: {lobby}"), "the lobby");
        return clock.Elapsed.TotalMilliseconds;
    }
}
