/*
 * Carries plain data that ZorpAnalytics serializes with System.Text.Json and stores as one text.
 * The key names belong to the stored format: after a rename, the old value is ignored on load and
 * the property keeps its default. Setting a property changes memory only, until SaveUserData runs.
 */
using System.Text.Json.Serialization;

namespace Torvane.Sdk.Analytics;

/// <summary>What analytics remembers of the player across launches. The keys are those of the stored record.</summary>
public sealed class UserData
{
    [JsonPropertyName("user_id")]
    public string? UserId { get; set; }

    [JsonPropertyName("first_touch_timestamp")]
    public long FirstTouchTimestamp { get; set; }

    [JsonPropertyName("amount_session")]
    public int AmountSession { get; set; }

    /// <summary>
    /// OnLevelWon raises it, as does IncreasePlayCount; starting or losing a level leaves it alone.
    /// </summary>
    [JsonPropertyName("PlayCount")]
    public int PlayCount { get; set; }

    [JsonPropertyName("Progress")]
    public int Progress { get; set; }

    [JsonPropertyName("SuccessfulLevels")]
    public int SuccessfulLevels { get; set; }

    [JsonPropertyName("advertising_id")]
    public string? AdvertisingIdentifier { get; set; }

    [JsonPropertyName("amount_inter_impressions")]
    public int AmountInterstitialImpressions { get; set; }

    [JsonPropertyName("amount_rewarded_impressions")]
    public int AmountRewardedImpressions { get; set; }

    [JsonPropertyName("amount_banner_impressions")]
    public int AmountBannerImpressions { get; set; }

    [JsonPropertyName("geo")]
    public GeoLocation? Location { get; set; }
}
