namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>Gems for watching an advertisement.</summary>
public sealed class ShopSlot_Gems : ShopItemSlot
{
    public override ProductName ProductType => ProductName.Gems;

    public override void UpdateSlot() { }
}
