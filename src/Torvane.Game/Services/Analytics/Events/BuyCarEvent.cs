namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A car was bought.</summary>
public sealed class BuyCarEvent(int id) : NamedAnalyticsEvent("buy_car", ("id", id));
