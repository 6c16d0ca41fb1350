/*
 * Builds the two purchase buttons of the menu's side column, one for Goods.NoAds and one for
 * Goods.Vip. Each builder makes its StoreButton first, because the side button takes the store's
 * Purchase method as its tap action. It then adds the artwork and the hidden tick, puts the store
 * button on the same object, and returns the game component that holds the parts.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Menus.Lobby;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The side column's offers to end the ads and to become a VIP, which stay, checked, once bought.</summary>
internal static class SideOffers
{
    private const float Size = 210;

    public static NoAdsButton NoAds()
    {
        var store = new StoreButton { Good = Goods.NoAds };
        var button = MainScreen.SideButton("NoAds", "AD FREE", Icons.NoAds, ButtonStyle.Danger, store.Purchase);
        var wheel = Ui.Icon(Plates.Rays, Size * 1.1f, Palette.White.WithAlpha(0.35f)).Untouchable();
        var icon = button.Owner.RequireChild("Icon").Require<Image>();
        button.With(wheel, Check());
        // With adds the wheel after the icon, so it is moved to the front of the sibling order to
        // lie behind the icon instead of covering it.
        wheel.Owner.SiblingIndex = 0;
        return button.Owner.With(store).Add(new NoAdsButton
        {
            Activated = Icons.NoAds,
            Used = Icons.NoAds,
            Image = icon,
            Wheel = wheel.Owner,
            Check = button.Owner.RequireChild("Check"),
            Button = button,
            StoreButton = store,
        });
    }

    public static VIP_Button Vip()
    {
        var store = new StoreButton { Good = Goods.Vip };
        var button = MainScreen.SideButton("Vip", "VIP", Icons.Crown, ButtonStyle.Premium, store.Purchase);
        var plate = Ui.Picture(Plates.Button(ButtonStyle.Primary), Size, 90).CenteredAt(Anchor.Bottom, 0, -20)
            .Named("NamePanel").Untouchable();
        button.With(plate, Check());
        // Straight after the icon: with the icon at index 1 the plate goes to 2, over the crown
        // but below the siblings that follow.
        plate.Owner.SiblingIndex = button.Owner.RequireChild("Icon").SiblingIndex + 1;
        return button.Owner.With(store).Add(new VIP_Button
        {
            ICO = button.Owner.RequireChild("Icon"),
            Checked = button.Owner.RequireChild("Check"),
            Sprites = [Plates.Button(ButtonStyle.Primary), Plates.Button(ButtonStyle.Disabled)],
            NamePanel = plate,
            Button = button,
        });
    }

    /// <summary>
    /// Both builders find this by the name "Check", so it has to be added to the button before they
    /// call RequireChild.
    /// </summary>
    private static Image Check() =>
        Ui.Icon(Plates.Disc, 84).Named("Check").Tinted(Palette.GreenFade).Outlined(6, Palette.White)
            .With(Ui.Icon(Icons.Check, 56)).CenteredAt(Anchor.TopRight, -17, -17).Hidden();
}
