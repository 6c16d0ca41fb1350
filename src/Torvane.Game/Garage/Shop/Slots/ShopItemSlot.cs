using Torvane.Engine.Scenes;

namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>One offer in the shop window.</summary>
public abstract class ShopItemSlot : Component
{
    /// <summary>The kinds of offer, by which the shop decides what to show.</summary>
    public enum ProductName
    {
        Gems,
        Tickets,
        NoAds,
        VIP,
        PiggyBank,
    }

    public abstract ProductName ProductType { get; }

    protected ShopPanel shopPanel => field ??= Owner.GetInParents<ShopPanel>()!;

    public abstract void UpdateSlot();
}
