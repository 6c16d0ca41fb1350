/*
 * Holds the one ceiling calculator for each of three ad formats, with the version check and
 * logging that they share. Ad classes call a format's SetFirstCeiling before loading and its
 * SetCeiling after a load. The calculators come back here to ask whether the configured version
 * matches and to write their logs. Version and log switch are cached in static fields, so a
 * settled value lasts for the launch.
 */
using Torvane.Engine.Hosting;
using Torvane.Platform;
using Torvane.Sdk.Configuration;

namespace Torvane.Sdk.Advertising.Ceilings;

/// <summary>Tunes mediated ads by a CPM ceiling for each format, worked out from the CPMs seen so far.</summary>
public static class Vintel
{
    private const string LogPrefix = "[VINTEL]: ";

    /// <summary>
    /// Null until the first log call reads the setting; after that the answer stays, even if the
    /// configuration changes.
    /// </summary>
    private static bool? _logsEnabled;
    private static int _version;

    /// <summary>Which of the recorded CPMs a ceiling is based on; the first two set no ceiling.</summary>
    public enum Mode
    {
        /// <summary>
        /// Settings hold these values as integers, so the order is a stored format: 2 is
        /// LastImpression and 6 is Highest. Code also tests for "above Rescan", so a mode that sets
        /// a ceiling must come after it.
        /// </summary>
        Undefined,
        Rescan,
        LastImpression,
        FirstSessionFirstImpression,
        FirstSessionLastImpression,
        LastSessionFirstImpression,
        Highest,
    }

    /// <summary>What the start ceiling does in the player's first session.</summary>
    public enum FirstSessionMode
    {
        /// <summary>
        /// Zero also means "not settled yet" to VintelSettings, which reads the setting again while
        /// it gets this value.
        /// </summary>
        Undefined,
        Rescan,
        Smart,
    }

    /// <summary>
    /// The lambda looks up the mediation service at each use, so a service assigned after this
    /// class is initialized is still the one that gets the ceiling.
    /// </summary>
    public static VintelFormat Banner { get; } = new("banner", () => Outside.Ads.Banner)
    {
        TryingText = "Trying to set ceiling for banner CPM for Ad Unit: ",
        DisabledText = "Vintel is disabled for banner or has mode: ",
        StartCeilingText = "Ceiling for the first banner impression: ",
    };

    public static VintelFormat Interstitial { get; } = new("interstitial", () => Outside.Ads.Interstitial)
    {
        TryingText = "Trying to set ceiling for interstitial Ad Unit: ",
        DisabledText = "Vintel is disabled for interstitial or has mode: ",
        StartCeilingText = "Ceiling for first interstitial: ",
    };

    public static VintelFormat Rewarded { get; } = new("rewarded", () => Outside.Ads.Rewarded)
    {
        TryingText = "Trying to set ceiling for rewarded Ad Unit: ",
        DisabledText = "Vintel is quitting for rewarded because its mode: ",
        StartCeilingText = "Ceiling for the first rewarded is: ",
    };

    private static bool LogsEnabled =>
        _logsEnabled ??= ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.VintelLogsEnabled) == 1;

    internal static string ModeString(Mode mode) => mode switch
    {
        Mode.Undefined or Mode.Rescan or Mode.Highest => mode.ToString(),
        Mode.LastImpression => "Last Impression",
        Mode.FirstSessionFirstImpression => "First Session - First Impression",
        Mode.FirstSessionLastImpression => "First Session - Last Impression",
        Mode.LastSessionFirstImpression => "Last Session - First Impression",
        _ => "Unknown",
    };

    internal static bool VersionMatched()
    {
        // Zero counts as not yet known and is read again at the next call. Any other number is
        // kept: a 2 turns ceilings off for the whole launch.
        if (_version == 0)
        {
            _version = ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.VintelVersion);
            LogInfo($"WELCOME TO VINTEL VERSION: {_version}");
        }

        return _version == 1;
    }

    internal static void LogInfo(string text)
    {
        if (LogsEnabled)
            Log.Info(LogPrefix + text);
    }

    internal static void LogError(string text)
    {
        if (LogsEnabled)
            Log.Error(LogPrefix + text);
    }
}
