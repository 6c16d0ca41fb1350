using Torvane.Platform.Purchasing;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Something that the store sells.</summary>
public interface IGood
{
    string ID { get; }

    ProductType ProductType { get; }

    ShopItem ShopItem { get; }
}
