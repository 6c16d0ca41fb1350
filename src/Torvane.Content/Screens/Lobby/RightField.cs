/*
 * Builds the lobby's side column and hands its buttons to the components that show whether an
 * offer has been bought. Side makes the captioned buttons and Tick the hidden check marks. The
 * ticks are attached before NoAdsButton and VIP_Button are created, because those look them up by
 * name.
 */
namespace Torvane.Content.Screens.Lobby;

/// <summary>The lobby's column of side buttons, under the top bar at the right: the shop, no ads and VIP.</summary>
internal static class RightField
{
    private const float Size = 210;
    private const float Gap = 90; // clear of the captions, which hang below the buttons

    public static UiRect Build(Action<bool> openShop)
    {
        // Shop and VIP both open the shop with the same argument.
        var shop = Side("Shop", Icons.Cart, "SHOP", ButtonStyle.Buy, () => openShop(false), out _);
        // Built without a click action, because the action belongs to the StoreButton, which can
        // be added only once this button exists. It starts the purchase directly and doesn't open
        // the shop.
        var noAds = Side("NoAds", Icons.NoAds, "AD FREE", ButtonStyle.Primary, null, out var noAdsButton);
        var vip = Side("VIP", Icons.Crown, "VIP", ButtonStyle.Danger, () => openShop(false), out var vipButton);
        var offer = noAds.Owner.Add(new StoreButton { Good = Goods.NoAds });
        noAdsButton.Does(offer.Purchase);

        var wheel = Ui.Icon(Icons.Sparkle, 90, Palette.Amber).Named("Wheel").CenteredAt(Anchor.TopLeft, 18, -18);
        noAds.With(wheel, Tick());
        vip.With(Tick());

        var column = Ui.Column(Gap, shop, noAds, vip).Named("SideButtons")
            .At(Anchor.TopRight, -Ui.Margin, -TopBar.Height - 300);
        // Each status component receives two button plates, a coloured one and a quiet one, along
        // with the image it can change. The names Icon and Tick must match the children, since
        // RequireChild looks them up by those strings.
        column.Owner.Add(new RightField_MainPanel
        {
            _shopButton = shop.Owner,
            _noAdsButton = noAds.Owner.Add(new NoAdsButton
            {
                _activated = Plates.Button(ButtonStyle.Primary),
                _used = Plates.Button(ButtonStyle.Quiet),
                _image = noAdsButton.Image,
                _wheel = wheel.Owner,
                _check = noAds.Owner.RequireChild("Tick"),
                _button = noAdsButton,
            }),
            _subscriptionButton = vip.Owner.Add(new VIP_Button
            {
                _ICO = vip.Owner.RequireChild("Icon"),
                _checked = vip.Owner.RequireChild("Tick"),
                _sprites = [Plates.Button(ButtonStyle.Danger), Plates.Button(ButtonStyle.Quiet)],
                _NamePanel = vipButton.Image,
                _button = vipButton,
            }),
        });
        return column;
    }

    /// <summary>
    /// The out button is the icon button itself, which gives callers its image and click binding. A
    /// null onClick leaves the action to be bound afterwards.
    /// </summary>
    private static Button Side(
        string name, Sprite icon, string caption, ButtonStyle style, Action? onClick, out Button button) =>
        (button = Ui.IconButton(name, icon, onClick, style, Size))
            .With(Ui.Text(caption, 54).Outlined(7).CenteredAt(Anchor.Bottom, 0, -14));

    private static Image Tick() =>
        Ui.Icon(Icons.Check, 96, Palette.Green).Named("Tick").CenteredAt(Anchor.TopRight, -10, -10).Hidden();
}
