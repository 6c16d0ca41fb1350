namespace Torvane.Testing;

/// <summary>How a play test's game is launched.</summary>
public sealed record PlayOptions
{
    /// <summary>The real window at 540 x 960, for tests that take pictures.</summary>
    public static PlayOptions InWindow => new() { WindowHeight = 960 };

    /// <summary>A home that outlives the play; without one the game gets an empty folder of its own.</summary>
    public TestHome? Home { get; init; }

    /// <summary>Opens the real window at this height in pixels; without it the game runs headless.</summary>
    public int? WindowHeight { get; init; }

    public bool Debug { get; init; }

    /// <summary>
    /// Runs the game without a superuser's power over files, so that their permissions bind it as they bind a player.
    /// Under root this needs setpriv (see <see cref="PlayProcess.CanDropFileAccess"/>).
    /// </summary>
    public bool WithoutFileOverride { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at launch; it moves on with the frames.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The system locale, such as "de-DE".</summary>
    public string Locale { get; init; } = "en-US";

    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>
    /// A file into which strace writes the calls of the game's process that open, flush and rename files; without it
    /// the game runs untraced. See <see cref="PlayProcess.CanTraceSystemCalls"/>.
    /// </summary>
    public string? SystemCallLog { get; init; }

    /// <summary>
    /// Kills the game's process, as the system would, at the given call, counted from 1, of the system call so named,
    /// such as "rename", before the call is made; without it nothing is killed. Needs what
    /// <see cref="SystemCallLog"/> needs.
    /// </summary>
    public (string SystemCall, int Call)? KillAtCall { get; init; }

    /// <summary>Real time after which the process is taken to hang.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(5);
}
