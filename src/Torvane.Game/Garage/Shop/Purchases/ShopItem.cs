namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>What a product is in the shop.</summary>
public enum ShopItem
{
    OneTicket,
    TenTickets,
    TwentyFiveTickets,
    FiftyTickets,
    HundredTickets,
    NoAds,
    Subscription,
    PiggyBank,
}
