/*
 * Removes the VIP offer from the open shop once its purchase has been celebrated.
 */
namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>The VIP state.</summary>
public sealed class ShopSlot_Subscripton : PricedShopSlot
{
    public override ProductName ProductType => ProductName.VIP;

    public override void Celebrate()
    {
        base.Celebrate();
        Owner.SetActive(false);
    }
}
