namespace Torvane.Sdk.Analytics.Records;

/// <summary>A promotion that began to play.</summary>
public sealed class CrossPromoImpressionEvent(string gameId, string gameName, string creative)
    : CrossPromoEvent("cross_promo_impression", gameId, gameName, creative);
