namespace Torvane.Testing;

/// <summary>
/// Runs a test's body against a freshly launched game in a process of its own, so that no two share a static. The body
/// gets copies of the plain data that it captures (numbers, texts, enums, structs, records, arrays, lists, a
/// <see cref="TestHome"/>); anything else that it captures is null there. It fails on any error line in the log that it
/// did not expect. To quit and start again, play twice on one home.
/// </summary>
public static class Play
{
    /// <summary>Plays in an empty scene, with the game's resources but none of its load-time hooks.</summary>
    public static void Engine(Action<Playtest> body, PlayOptions? options = null) =>
        PlayProcess.Run<object>(body, wholeGame: false, options);

    /// <summary>Plays the real game; the body begins before its first frame.</summary>
    public static void Game(Action<Playtest> body, PlayOptions? options = null) =>
        PlayProcess.Run<object>(body, wholeGame: true, options);

    /// <summary>Like <see cref="Engine"/>, and brings back plain data.</summary>
    public static T AskEngine<T>(Func<Playtest, T> body, PlayOptions? options = null) =>
        PlayProcess.Run<T>(body, wholeGame: false, options);

    /// <summary>Like <see cref="Game"/>, and brings back plain data.</summary>
    public static T AskGame<T>(Func<Playtest, T> body, PlayOptions? options = null) =>
        PlayProcess.Run<T>(body, wholeGame: true, options);
}
