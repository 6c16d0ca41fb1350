namespace Torvane.Sdk.Analytics.Records;

/// <summary>A promotion that was clicked.</summary>
public sealed class CrossPromoClickEvent(string gameId, string gameName, string creative)
    : CrossPromoEvent("cross_promo_click", gameId, gameName, creative);
