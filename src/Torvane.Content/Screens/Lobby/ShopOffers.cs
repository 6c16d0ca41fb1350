/*
 * Builds the cards of the shop, each ending in a slot component that holds its product and the
 * labels to fill in. Row lays out the wide cards and Tickets the half-width tiles. SoldBy links a
 * price button to a purchase and needs a finished slot, because it reads the product from it.
 * FreeGems is the exception: it hands its button out for the caller to bind.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Shop.Slots;
using Torvane.Game.Menus.Main;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The cards of the shop.</summary>
internal static class ShopOffers
{
    private const float RowHeight = 270;
    /// <summary>
    /// Two tiles and the gap between them fill the inner width: (1540 - 26) / 2 = 757.
    /// </summary>
    private const float TileWidth = (ShopWindow.InnerWidth - ShopWindow.Gap) / 2;
    private const float ButtonHeight = 156;
    private const float TextLeft = 290;

    /// <summary>
    /// The heading takes its number from MainPanel.GemsForAd, so text and constant can't drift
    /// apart. The button leaves here without an action.
    /// </summary>
    public static ShopSlot_Gems FreeGems(out Button watchAd)
    {
        watchAd = Ui.Button("FREE", ButtonStyle.Ad, icon: Icons.Ad).Named("FreeGems");
        var heading = Heading($"{MainPanel.GemsForAd} GEMS");
        return Row(Emblem(Icons.Gems, Palette.Cyan), heading, "Watch a short ad", watchAd).Add(new ShopSlot_Gems());
    }

    /// <summary>
    /// The OWNED mark sits at the right edge of the card, over the place of the price button, and
    /// starts hidden. The slot gets the mark and the emblem's icon with a second picture, so the
    /// card can change after a purchase.
    /// </summary>
    public static ShopSlot_NoAds NoAds()
    {
        var buy = PriceButton("BuyNoAds");
        var bought = Ui.Amount(Icons.Check, "OWNED", out _, 70).At(Anchor.Right, -70).Hidden();
        var emblem = Emblem(Icons.NoAds, Palette.Red);
        var row = Row(emblem, Heading("NO ADS"), "No breaks between runs", buy).WithChildren(bought.Owner);
        return SoldBy(buy, row.Add(new ShopSlot_NoAds
        {
            Product = Goods.NoAds,
            Cost_TXT = buy.Caption,
            image_ICO = emblem.Owner.RequireChild("Icon").Require<Image>(),
            ICO_Active = Icons.NoAds,
            ICO_Deactive = Icons.GoldStar,
            Purchaced = bought.Owner,
        }));
    }

    public static ShopSlot_Subscripton Vip()
    {
        var buy = PriceButton("BuyVip").Styled(ButtonStyle.Premium);
        var row = Row(Emblem(Icons.Crown, Palette.Violet), Heading("VIP"), "Unlock the VIP patterns", buy);
        return SoldBy(buy, row.Add(new ShopSlot_Subscripton { Product = Goods.Vip, Cost_TXT = buy.Caption }));
    }

    /// <summary>
    /// The total is an amount inside the heading, held to a width of 170 so that a large number
    /// can't run into the price button. The promise line takes its minimum from the slot's own
    /// constant.
    /// </summary>
    public static ShopSlot_PiggyBank PiggyBank()
    {
        var buy = PriceButton("BuyPiggyBank");
        var heading = Ui.Row(24, Ui.Title("PIGGY BANK", 80), Ui.Amount(Icons.Gem, "0", out var total, 62));
        total.Within(170);
        var row = Row(
            Emblem(Icons.Piggy, Palette.Pink), heading, $"Break it from {ShopSlot_PiggyBank.MinGemsToBreak} gems", buy);
        return SoldBy(
            buy, row.Add(new ShopSlot_PiggyBank { Product = Goods.Piggy, Cost_TXT = buy.Caption, Total = total }));
    }

    /// <param name="pictured">How many tickets the picture fans out.</param>
    public static ShopSlot_Ticket Tickets(Good pack, int pictured)
    {
        // The single ticket can be had for an advertisement, the larger packs for money. This one
        // test decides the second button's look and, at the end, its action.
        var isForAd = pack == Goods.OneTicket;
        var forGems = Ui.Button("", ButtonStyle.Ad, icon: Icons.Gem).Named("ForGems");
        var other = isForAd ? Ui.Button("", ButtonStyle.Ad, icon: Icons.Ad).Named("ForAd") : PriceButton("ForMoney");
        // The two buttons and their gap take 390 + 20 + 300 = 710 of the tile's 757, so little
        // room is left for wider ones.
        var card = Ui.Card(TileWidth, 500,
            Fan(pictured).At(-165, 85),
            Ui.Headline("", 150).Within(340).At(175, 85).As(out var count),
            Ui.Row(20, forGems.Sized(390, ButtonHeight), other.Sized(300, ButtonHeight)).At(Anchor.Bottom, 0, 28));
        // The card is named after the pack's shop item. The count and both prices start empty, and
        // their labels go to the slot.
        var slot = card.Named($"{pack.ShopItem}").Owner.Add(new ShopSlot_Ticket
        {
            Product = pack,
            Cost_TXT = other.Caption,
            ItemGemsCost_TXT = forGems.Caption,
            ItemCount_TXT = count,
        });
        forGems.Does(slot.GemsButton).Owner.RequireChild("Icon").Require<Image>().Outlined(5, Palette.Navy);
        // The advertisement button calls the slot directly and gets no StoreButton, since no
        // purchase takes place.
        return isForAd ? slot.Doing(_ => other.Does(slot.OneTicketForAd)) : SoldBy(other, slot);
    }

    private static Button PriceButton(string name) => Ui.Button("", ButtonStyle.Buy).Named(name);

    /// <summary>
    /// The slot's Product must be set before this call, because the StoreButton copies it here. A
    /// successful purchase runs the slot's Celebrate. Being generic, it returns the slot under its
    /// own type, so callers can chain it in their return.
    /// </summary>
    private static T SoldBy<T>(Button button, T slot) where T : PricedShopSlot
    {
        button.Does(button.Owner.Add(new StoreButton { Good = slot.Product, OnSuccess = slot.Celebrate }).Purchase);
        return slot;
    }

    /// <summary>
    /// Returns the card's scene object, not the card, so that the caller can add its slot component
    /// straight to it. It also gives the button its final size and place.
    /// </summary>
    private static SceneObject Row(Component emblem, Component heading, string promise, Button button) =>
        Ui.Card(ShopWindow.InnerWidth, RowHeight,
            emblem.CenteredAt(Anchor.Left, 150),
            heading.At(Anchor.Left, TextLeft, 42),
            Ui.Caption(promise, 56).Within(800).At(Anchor.Left, TextLeft, -54),
            button.Sized(380, ButtonHeight + 14).At(Anchor.Right, -36, 4)).Owner;

    private static Label Heading(string text) => Ui.Title(text, 88);

    private static Image Emblem(Sprite icon, Color glow) => Ui.Glow(300, glow.WithAlpha(0.5f)).With(Ui.Icon(icon, 190));

    /// <summary>
    /// Spreads the tickets evenly about the middle. Three get spreads of 1, 0 and -1, so they sit
    /// at x -12, 0 and 12 and y 20, 0 and -20, turned by 11, 0 and -11 degrees. Two get 0.5 and
    /// -0.5, and a single ticket stays upright in the centre.
    /// </summary>
    private static Image Fan(int count) => Ui.Glow(400, Palette.Orange.WithAlpha(0.4f)).With(
        Enumerable.Range(0, count).Select(i => (count - 1) / 2f - i).Select(
            spread => Ui.Icon(Icons.Ticket, 220).Outlined(4, Palette.Ink).At(spread * -12, spread * 20)
                .Turned(spread * 11)));
}
