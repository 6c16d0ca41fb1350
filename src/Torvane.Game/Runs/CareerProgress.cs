using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Runs;

/// <summary>The career's saved counter and what follows from it, for the rooms below the career itself.</summary>
public static class CareerProgress
{
    public const string ProgressKey = "Progress";

    /// <summary>The most levels the career counts.</summary>
    public const int MaxProgress = SavedRange.MostRuns;

    /// <summary>The number of career levels won or skipped, 0 to <see cref="MaxProgress"/>.</summary>
    public static int Progress => SavedRange.Preference(ProgressKey, 0, MaxProgress);

    public static bool IsNitroAllowed =>
        Progress >= FirebaseParameters.NitroAllowedLevel && FirebaseParameters.EnableNitro;
}
