/*
 * Switches the slot between its for-sale and bought looks according to whether ads are enabled,
 * each time the shop refreshes its slots or a currency changes.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Persistence.Flags;

namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>The end of advertising, which shows as bought once it is.</summary>
public sealed class ShopSlot_NoAds : PricedShopSlot
{
    public required Image image_ICO { get; init; }
    public required Sprite ICO_Active { get; init; }
    public required Sprite ICO_Deactive { get; init; }
    public required SceneObject Purchaced { get; init; }

    public override ProductName ProductType => ProductName.NoAds;

    public override void UpdateSlot()
    {
        base.UpdateSlot();
        var isForSale = Ads.Instance.IsEnabled;
        Purchaced.SetActive(!isForSale);
        // Hides the whole button, found as a parent of the price label; the label must therefore
        // sit inside a Button.
        Cost_TXT.Owner.GetInParents<Button>()!.Owner.SetActive(isForSale);
        image_ICO.Sprite = isForSale ? ICO_Active : ICO_Deactive;
    }
}
