namespace Torvane.Platform.Advertising;

/// <summary>The steps in an ad's life that the mediation service reports.</summary>
public enum AdReportKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}
