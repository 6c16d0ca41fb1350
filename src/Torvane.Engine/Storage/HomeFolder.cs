namespace Torvane.Engine.Storage;

/// <summary>The one folder in which the game keeps everything. Only one game at a time may use it.</summary>
public static class HomeFolder
{
    private static FileStream? _lock;
    private static string? _root;

    /// <summary>The folder to use when the user names none.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvane");

    public static string Root => _root ?? throw new InvalidOperationException("No home folder is open.");

    /// <summary>The persistent data folder.</summary>
    public static string Saves => Path.Combine(Root, "saves");

    public static string Cache => Path.Combine(Root, "cache");
    public static string Logs => Path.Combine(Root, "logs");

    internal static void Open(string path)
    {
        try
        {
            _root = Path.GetFullPath(path);
            foreach (var folder in (string[])[Saves, Cache, Logs])
                Directory.CreateDirectory(folder);
            _lock = Lock(Path.Combine(Root, ".lock"));
            foreach (var folder in (string[])[Root, Saves, Logs])
                File.Create(Path.Combine(folder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the home folder \"{path}\": {error.Message}");
        }
    }

    internal static void Close() => _lock?.Dispose();

    // The system lets go of the lock when the process ends, however it ends.
    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException($"The home folder \"{Root}\" is in use by another running Torvane.");
        }
    }

    // "Would block" on Linux and on macOS; "sharing violation" on Windows.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
