namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>The ids under which the store lists the game's products.</summary>
public static class ProductIds
{
    public const string NoAds = "torvane.noads";
    public const string Vip = "torvane.vip";
    public const string Piggy = "torvane.piggy";
    public const string Tickets10 = "torvane.ticket10";
    public const string Tickets25 = "torvane.ticket25";
    public const string Tickets100 = "torvane.ticket100";
}
