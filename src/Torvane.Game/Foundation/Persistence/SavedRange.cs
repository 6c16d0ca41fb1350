using System;
using System.Collections.Generic;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Persistence;

/// <summary>
/// Brings a value read from a save or a remote answer into its range, telling the player once for each file that
/// something was corrected, as a file set aside is told.
/// </summary>
public static class SavedRange
{
    /// <summary>The most of a mode's runs or wins that a count keeps: more than anyone plays, far from an int's end.
    /// </summary>
    public const int MostRuns = 10_000_000;

    /// <summary>An integer preference in its range; one out of it is corrected there too, so it is told once.</summary>
    public static int Preference(string key, int min, int max)
    {
        var stored = Preferences.GetInt(key);

        // The file's path is made only to be told: modes read their progress here on every frame.
        if (stored >= min && stored <= max)
            return stored;
        var value = Clamp(Preferences.FilePath, key, stored, min, max);
        if (value != stored)
            Preferences.SetInt(key, value);
        return value;
    }

    public static int Clamp(string path, string field, int value, int min, int max)
    {
        if (value >= min && value <= max)
            return value;
        var clamped = Math.Clamp(value, min, max);
        StorageTrouble.OutOfRange(path, $"{field} {value}, taken as {clamped}");
        return clamped;
    }

    /// <summary>Keeps the first rows of a saved list longer than its kind can be, and tells of the rest.</summary>
    public static void Bound<T>(string path, string what, List<T> rows, int most)
    {
        most = Math.Max(0, most);
        if (rows.Count <= most)
            return;
        StorageTrouble.OutOfRange(path, $"{rows.Count} {what}, of which the first {most} are kept");
        rows.RemoveRange(most, rows.Count - most);
    }

    /// <summary>Not a number counts as the lowest value.</summary>
    public static float Clamp(string path, string field, float value, float min, float max)
    {
        if (value >= min && value <= max)
            return value;
        var clamped = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        StorageTrouble.OutOfRange(path, $"{field} {value}, taken as {clamped}");
        return clamped;
    }
}
