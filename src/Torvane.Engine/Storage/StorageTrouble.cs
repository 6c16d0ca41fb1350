using System.Collections.Generic;
using System.IO;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Storage;

/// <summary>What the player must be told about the home folder: files set aside, and saves the disk refused.</summary>
public static class StorageTrouble
{
    private const string GenerationReadInstead = "The copy saved before it was read in its place.";

    private static readonly Lock Gate = new();
    private static readonly List<string> Untold = [];
    private static readonly HashSet<string> OutOfRangeTold = [];
    private static readonly HashSet<string> UnwritableTold = [];

    // The paragraphs not taken yet that tell of refused saves, by folder, with the names of the files.
    private static readonly Dictionary<string, (int Paragraph, List<string> Names)> UnwritableUntold = [];

    /// <summary>Whether something waits to be told; cheap enough to ask on every frame.</summary>
    public static bool HasUntold
    {
        get
        {
            lock (Gate)
                return Untold.Count > 0;
        }
    }

    /// <summary>Takes what has not been told yet, a paragraph for each trouble; empty when there is none.</summary>
    public static IReadOnlyList<string> TakeUntold()
    {
        lock (Gate)
        {
            string[] paragraphs = [.. Untold];
            Untold.Clear();
            UnwritableUntold.Clear();
            return paragraphs;
        }
    }

    internal static void SetAside(string path, string? keptAs, bool isGenerationRead)
    {
        var (name, folder) = (Path.GetFileName(path), Path.GetDirectoryName(path));
        var told = keptAs is null
            ? $"{name} cannot be read, nor set aside, in\n{folder}"
            : $"{name} could not be read. It is kept as {Path.GetFileName(keptAs)} in\n{folder}";
        lock (Gate)
            Untold.Add(isGenerationRead ? $"{told}\n{GenerationReadInstead}" : told);
    }

    internal static void CopySetAside(string path, string keptAs)
    {
        lock (Gate)
        {
            Untold.Add($"{Path.GetFileName(path)} was a folder in the way of saves. It is kept as "
                + $"{Path.GetFileName(keptAs)} in\n{Path.GetDirectoryName(path)}");
        }
    }

    internal static void GenerationRead(string path)
    {
        lock (Gate)
        {
            Untold.Add($"{Path.GetFileName(path)} was missing in\n{Path.GetDirectoryName(path)}\n"
                + GenerationReadInstead);
        }
    }

    /// <summary>
    /// Logs that a saved value was out of its range and was clamped or dropped, and tells the player once for each
    /// file, as a file set aside is told.
    /// </summary>
    public static void OutOfRange(string path, string what)
    {
        var name = Path.GetFileName(path);
        Log.Warning($"{name} holds a value out of its range: {what}.");
        lock (Gate)
        {
            if (OutOfRangeTold.Add(path))
                Untold.Add($"{name} held values that cannot be right, which were corrected, in\n"
                    + Path.GetDirectoryName(path));
        }
    }

    // Each save that the disk refuses is told once, however often it is refused again: a full disk or a locked folder
    // refuses every save after the first. Those refused before the notice shows share a paragraph for each folder.
    internal static void Unwritable(string path)
    {
        var (name, folder) = (Path.GetFileName(path), Path.GetDirectoryName(path) ?? "");
        lock (Gate)
        {
            if (!UnwritableTold.Add(path))
                return;
            if (UnwritableUntold.TryGetValue(folder, out var untold))
                untold.Names.Add(name);
            else
                UnwritableUntold[folder] = untold = (Untold.Count, [name]);
            var paragraph = $"{string.Join(", ", untold.Names)} cannot be saved in\n{folder}\nThe game plays on, but "
                + "what changes from now on may be lost.";
            if (untold.Paragraph < Untold.Count)
                Untold[untold.Paragraph] = paragraph;
            else
                Untold.Add(paragraph);
        }
    }
}
