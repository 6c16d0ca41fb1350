using System.Text.Json.Serialization;

namespace Torvane.Sdk.CrossPromotion;

/// <summary>One of the studio's games on offer, as the cross-promotion backend describes it.</summary>
public sealed class GetCrossPromotionResponse
{
    [JsonPropertyName("android_bundle_id")]
    public string AndroidBundleId { get; set; } = "";

    [JsonPropertyName("app_store_id")]
    public string AppStoreId { get; set; } = "";

    [JsonPropertyName("button_text")]
    public string ButtonText { get; set; } = "";

    [JsonPropertyName("format")]
    public int Format { get; set; }

    [JsonPropertyName("text")]
    public string Text { get; set; } = "";

    [JsonPropertyName("url")]
    public string Url { get; set; } = "";

    [JsonPropertyName("impression_url")]
    public string ImpressionUrl { get; set; } = "";

    [JsonPropertyName("click_url")]
    public string ClickUrl { get; set; } = "";

    [JsonPropertyName("game_id")]
    public string GameId { get; set; } = "";

    [JsonPropertyName("game_name")]
    public string GameName { get; set; } = "";

    [JsonPropertyName("creative")]
    public string Creative { get; set; } = "";

    public override string ToString() =>
        $"GameName: {GameName} Url: {Url} Text: {Text} Format: {Format} ImpUrl: {ImpressionUrl} " +
        $"ClickUrl: {ClickUrl} Game: {GameId} Text: {Text} ButtonText: {ButtonText} " +
        $"Android Bundle: {AndroidBundleId} Creative: {Creative}";
}
