using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// An integer preference in its range; one out of it is corrected there too, so it is told once. A value that is
    /// not a whole number is taken as <paramref name="fallback"/>, as a missing one is, and told.
    /// </summary>
    public static int Preference(string key, int min, int max, int fallback = 0)
    {
        var stored = Preferences.GetInt(key, fallback);

        // The file's path is made only to be told: modes read their progress here on every frame.
        if (stored >= min && stored <= max && (stored != fallback || IsWholeOrAbsent(key)))
            return stored;
        var value = IsWholeOrAbsent(key) ? Clamp(Preferences.FilePath, key, stored, min, max) : NotWhole(key, fallback);
        Preferences.SetInt(key, value);
        return value;
    }

    /// <summary>
    /// An enumeration kept in a preference as its number. A number that names none of its values (nor, for flags, a
    /// set of them) is taken as <paramref name="fallback"/>, the value of a missing key, and told.
    /// </summary>
    public static T Preference<T>(string key, T fallback) where T : unmanaged, Enum =>
        Unsafe.BitCast<int, T>(Preference(key, EnumRange<T>.Holds, NumberOf(fallback)));

    /// <summary>
    /// An id or index kept in a preference that must name one of the game's own, such as a car of the catalogue. One
    /// that names none, or is not a whole number, is taken as <paramref name="fallback"/> and told.
    /// </summary>
    public static int Preference(string key, Predicate<int> isKnown, int fallback)
    {
        var stored = Preferences.GetInt(key, fallback);
        if (isKnown(stored) && (stored != fallback || IsWholeOrAbsent(key)))
            return stored;

        if (IsWholeOrAbsent(key))
            StorageTrouble.OutOfRange(Preferences.FilePath, $"{key} {stored}, taken as {fallback}");
        else
            NotWhole(key, fallback);
        Preferences.SetInt(key, fallback);
        return fallback;
    }

    /// <summary>A count kept in a preference, raised by one and stored, never past <see cref="MostRuns"/>.</summary>
    public static int CountOneMore(string key)
    {
        var count = Math.Min(Preference(key, 0, MostRuns) + 1, MostRuns);
        Preferences.SetInt(key, count);
        return count;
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

    /// <summary>A float preference in its range, read as <see cref="Preference(string, int, int, int)"/> is.</summary>
    public static float Preference(string key, float min, float max, float fallback = 0f)
    {
        var stored = Preferences.GetFloat(key, fallback);
        var isNumber = Preferences.GetFloat(key, 0f) == Preferences.GetFloat(key, 1f) || !Preferences.Has(key);
        if (stored >= min && stored <= max && (stored != fallback || isNumber))
            return stored;
        var value = fallback;
        if (isNumber)
            value = Clamp(Preferences.FilePath, key, stored, min, max);
        else
            StorageTrouble.OutOfRange(Preferences.FilePath, $"{key} is not a number, taken as {fallback}");
        Preferences.SetFloat(key, value);
        return value;
    }

    // A preference read as an int gives its fallback for a text or a fraction: two fallbacks tell them apart.
    private static bool IsWholeOrAbsent(string key) =>
        Preferences.GetInt(key, 0) == Preferences.GetInt(key, 1) || !Preferences.Has(key);

    private static int NotWhole(string key, int fallback)
    {
        StorageTrouble.OutOfRange(Preferences.FilePath, $"{key} is not a whole number, taken as {fallback}");
        return fallback;
    }

    private static int NumberOf<T>(T value) where T : unmanaged, Enum => Unsafe.SizeOf<T>() == sizeof(int)
        ? Unsafe.BitCast<T, int>(value)
        : throw new ArgumentException($"{typeof(T).Name} is not kept as an int.", nameof(value));

    /// <summary>The numbers that an enumeration names, found once for each type.</summary>
    private static class EnumRange<T> where T : unmanaged, Enum
    {
        private static readonly int[] Numbers = Array.ConvertAll(Enum.GetValues<T>(), NumberOf);
        private static readonly bool IsFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);
        private static readonly int AllFlags = Numbers.Aggregate(0, (all, number) => all | number);

        public static bool Holds(int number) =>
            IsFlags ? (number & ~AllFlags) == 0 : Array.IndexOf(Numbers, number) >= 0;
    }
}
