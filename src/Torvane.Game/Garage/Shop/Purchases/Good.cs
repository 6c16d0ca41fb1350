using Torvane.Platform.Purchasing;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>A product of the game, shared by every button that sells it.</summary>
public sealed record Good(string ID, ProductType ProductType, ShopItem ShopItem) : IGood
{
    /// <summary>The price to show; the store replaces it with its own once it is initialised.</summary>
    public required string Cost { get; set; }
}
