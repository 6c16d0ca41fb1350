using System.Text;

namespace Torvane.Engine.Storage;

/// <summary>Files that are always whole: a crash in the middle of a write leaves the old one.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Logs that a file cannot be read and renames it to *.corrupt, sparing earlier such files.</summary>
    public static void SetAside(string path, Exception reason)
    {
        var target = path + ".corrupt";
        for (var number = 2; File.Exists(target); number++)
            target = $"{path}.{number}.corrupt";

        var complaint = $"{Path.GetFileName(path)} cannot be read ({reason.Message})";
        try
        {
            File.Move(path, target);
            Log.Error($"{complaint}; it is kept as {Path.GetFileName(target)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{complaint}, nor set aside ({error.Message}).");
        }
    }
}
