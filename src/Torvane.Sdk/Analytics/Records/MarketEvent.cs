namespace Torvane.Sdk.Analytics.Records;

/// <summary>A purchase with game currency; the id is a number or a text.</summary>
public sealed class MarketEvent : EventBase
{
    public MarketEvent(string type, object id, double cost) : base("market_purchase")
    {
        AppendData("type", type);
        AppendData("id", id);
        AppendData("cost", cost);
    }
}
