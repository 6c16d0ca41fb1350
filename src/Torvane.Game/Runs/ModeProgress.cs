using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Runs;

/// <summary>The saved progress of each level mode, which the modes move on and the reports read.</summary>
public static class ModeProgress
{
    public const string CareerKey = "Progress";
    public const string CyberKey = "CyberProgress";
    public const string CyberMapKey = "CyberMapProgress";
    public const string RaceKey = "RaceProgress";

    /// <summary>The most career levels counted.</summary>
    public const int MostCareerLevels = SavedRange.MostRuns;

    /// <summary>The most cyber levels counted, over every map.</summary>
    public const int MostCyberLevels = 30;

    public const int CyberLevelsPerMap = 5;

    /// <summary>The number of career levels won or skipped.</summary>
    public static int Career => SavedRange.Preference(CareerKey, 0, MostCareerLevels);

    /// <summary>The number of cyber levels won.</summary>
    public static int Cyber => SavedRange.Preference(CyberKey, 0, MostCyberLevels);

    /// <summary>The number of cyber maps whose reward was taken.</summary>
    public static int CyberMaps => SavedRange.Preference(CyberMapKey, 0, MostCyberLevels / CyberLevelsPerMap);

    /// <summary>The number of races started.</summary>
    public static int Race => SavedRange.Preference(RaceKey, 0, SavedRange.MostRuns);

    /// <summary>The levels of the career's list, set when the career is made.</summary>
    public static int CareerLevels { get; set; } = 1;

    /// <summary>How many times the whole career list has been passed.</summary>
    public static int CareerLoop => CareerLevels == 0 ? 0 : Career / CareerLevels;

    /// <summary>Whether the career has come far enough for nitro, and nitro is on.</summary>
    public static bool IsNitroAllowed =>
        Career >= FirebaseParameters.NitroAllowedLevel && FirebaseParameters.EnableNitro;
}
