using System.IO;
using System.Runtime;
using Torvane.Engine.Storage;

namespace Torvane.Desktop.Windowing;

/// <summary>
/// Notes which methods a launch compiles up to its first scene after the boot, so that the next launch compiles them
/// on other cores ahead of the main thread. The game's own code is precompiled; what is left is what only the runtime
/// can make, such as the framework's collections of the game's value types, and there are thousands of them.
/// </summary>
/// <remarks>
/// The runtime reads the note and writes the next one itself, through whatever has its name: a FIFO would keep the
/// launch waiting for ever, and a link would have a file elsewhere overwritten. The note is held to the rule of the
/// saves before the runtime reads it and again before it writes: anything but a regular file of the cache with no
/// other name and of sane size is removed, so that the runtime creates the note new, and a folder there, which cannot
/// be, has the launch start without a note.
/// </remarks>
internal static class StartupCompilation
{
    private const string NoteFile = "startup.jit";

    private static bool _noting;

    private static string NotePath => Path.Combine(HomeFolder.Cache, NoteFile);

    /// <summary>Plays the last launch's note, if there is one, and starts a new one.</summary>
    /// <remarks>Only once the home folder is this game's, so that a second game turned away leaves it be.</remarks>
    public static void Begin()
    {
        if (!AtomicFile.ClearForOwnFile(NotePath))
            return;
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
        AtomicFile.ClearForOwnFile(NotePath);
        ProfileOptimization.StartProfile(null);
    }
}
