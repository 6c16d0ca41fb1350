/*
 * Carries the settings for ad loading under their JSON names; StepbackReader builds it from the
 * backend's answer or from defaults. Properties can be set only during initialization, so new
 * settings mean a new object.
 */
using System.Collections.Generic;
using System.Text.Json.Serialization;

namespace Torvane.Sdk.Configuration.Stepback;

/// <summary>The studio's tuning of ad loading: CPM floors by format, and networks to avoid.</summary>
public sealed class StepbackConfig
{
    /// <summary>
    /// StepbackReader fills the three restricted lists only for a user whose advertising id is
    /// ZeroId.
    /// </summary>
    [JsonPropertyName("banner_lat_restricted_networks")]
    public List<string>? BannerLatRestrictedNetworks { get; init; } = [];

    [JsonPropertyName("interstitial_lat_restricted_networks")]
    public List<string>? InterstitialLatRestrictedNetworks { get; init; } = [];

    [JsonPropertyName("rewarded_lat_restricted_networks")]
    public List<string>? RewardedLatRestrictedNetworks { get; init; } = [];

    [JsonPropertyName("exclude_networks")]
    public List<string>? ExcludeNetworks { get; init; } = [];

    /// <summary>
    /// The 30 holds when the initializer sets nothing, as in the default configuration; an
    /// unreadable configured value gives -1.
    /// </summary>
    [JsonPropertyName("ad_timeout")]
    public int AdTimeout { get; init; } = 30;

    [JsonPropertyName("banner_cpm_thresholds")]
    public List<StepbackConfigThreshold>? BannerCPMThresholds { get; init; }

    [JsonPropertyName("interstitial_cpm_thresholds")]
    public List<StepbackConfigThreshold>? InterstitialCPMThresholds { get; init; }

    [JsonPropertyName("rewarded_cpm_thresholds")]
    public List<StepbackConfigThreshold>? RewardedCPMThresholds { get; init; }

    [JsonPropertyName("enable_logging")]
    public bool EnableLogging { get; init; }

    [JsonPropertyName("is_user_lat")]
    public bool IsUserLat { get; init; }
}
