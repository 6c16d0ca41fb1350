using System.Runtime;
using Torvane.Engine.Storage;

namespace Torvane.Desktop.Windowing;

/// <summary>
/// Notes which methods a launch compiles up to its first scene after the boot, so that the next launch compiles them
/// on other cores ahead of the main thread. The game's own code is precompiled; what is left is what only the runtime
/// can make, such as the framework's collections of the game's value types, and there are thousands of them.
/// </summary>
internal static class StartupCompilation
{
    private const string NoteFile = "startup.jit";

    private static bool _noting;

    /// <summary>Plays the last launch's note, if there is one, and starts a new one.</summary>
    /// <remarks>Only once the home folder is this game's, so that a second game turned away leaves it be.</remarks>
    public static void Begin()
    {
        ProfileOptimization.SetProfileRoot(HomeFolder.Cache);
        ProfileOptimization.StartProfile(NoteFile);
        _noting = true;
    }

    /// <summary>Writes the note. The runtime ignores a note that is torn or not its own.</summary>
    public static void End()
    {
        if (!_noting)
            return;
        _noting = false;
        ProfileOptimization.StartProfile(null);
    }
}
