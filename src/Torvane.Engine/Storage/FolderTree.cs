using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Enumeration;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>
/// Walks what a folder holds, however odd: a folder that cannot be read, a tree deeper than any path may be long, a
/// name that is no text, a link that leads back up. None of it ends the walk, which never follows a link and goes no
/// deeper than <see cref="MostLevels"/>, far below any folder that the game makes.
/// </summary>
public static class FolderTree
{
    /// <summary>How many folders deep a walk looks.</summary>
    public const int MostLevels = 16;

    private static readonly EnumerationOptions OneLevel = new()
    {
        IgnoreInaccessible = true,
        AttributesToSkip = 0,
        MatchType = MatchType.Simple,
    };

    /// <summary>Every file and folder at any level below the folder whose name matches the pattern.</summary>
    public static List<FileSystemInfo> Find(string root, string pattern)
    {
        List<FileSystemInfo> found = [];
        var folders = new Stack<(DirectoryInfo Folder, int Level)>([(new DirectoryInfo(root), 0)]);
        while (folders.TryPop(out var next))
        {
            try
            {
                foreach (var entry in next.Folder.EnumerateFileSystemInfos("*", OneLevel))
                {
                    if (FileSystemName.MatchesSimpleExpression(pattern, entry.Name))
                        found.Add(entry);
                    if (entry is DirectoryInfo folder && folder.LinkTarget is null && next.Level < MostLevels)
                        folders.Push((folder, next.Level + 1));
                }
            }
            catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
            {
                Log.Warning($"{next.Folder.FullName} cannot be looked through: {error.Message}");
            }
        }

        return found;
    }
}
