using System.IO;

namespace Torvane.Engine.Storage;

/// <summary>Holds a file name that comes from a save or from outside to the one folder where it belongs.</summary>
public static class FolderFile
{
    private static readonly char[] Separators = ['/', '\\', ':'];

    /// <summary>
    /// The full path of the file of that name directly in the folder, or null when the name would lead elsewhere:
    /// above it, into a subfolder, onto another drive or to an absolute place.
    /// </summary>
    public static string? PathIn(string folder, string name)
    {
        // Windows drops a trailing dot or blank, which would make two names one.
        var isPlain = name is not ("" or "." or "..") && name.Trim() == name && !name.EndsWith('.')
            && name.IndexOfAny(Separators) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
        if (!isPlain)
            return null;

        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(Path.Combine(root, name));
        return Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(root) ? path : null;
    }
}
