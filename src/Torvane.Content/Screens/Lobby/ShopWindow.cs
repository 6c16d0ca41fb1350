/*
 * Puts the cards from ShopOffers into one window and hands them to a ShopPanel as its slots. The
 * cards are built first, then the window around them, then the panel, and last the actions that
 * call the panel. Build also gives out the two objects that rewards for advertisements fly from.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Garage.Shop.Slots;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The shop: its frame, the free-tickets timer, and the offers in their order.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// ShopOffers derives the widths of its cards and tiles from this and from Gap, so a change
    /// here resizes them too.
    /// </summary>
    public const float InnerWidth = 1540;
    public const float Gap = 26;

    /// <param name="freeGems">Where the gems for an advertisement fly from.</param>
    /// <param name="freeTicket">Where the ticket for an advertisement flies from.</param>
    public static ShopPanel Build(out SceneObject freeGems, out SceneObject freeTicket)
    {
        var gems = ShopOffers.FreeGems(out var watchAd);
        // The advertisement ticket must stay first, because its tile is handed out below as
        // freeTicket. The second number is how many tickets the picture shows, not how many the
        // pack holds.
        ShopItemSlot[] tickets =
        [
            ShopOffers.Tickets(Goods.OneTicket, 1),
            ShopOffers.Tickets(Goods.Tickets10, 2),
            ShopOffers.Tickets(Goods.Tickets25, 3),
            ShopOffers.Tickets(Goods.Tickets100, 5),
        ];
        ShopItemSlot[] others = [ShopOffers.NoAds(), ShopOffers.Vip(), ShopOffers.PiggyBank()];
        var timer = FreeTicketsTimer();

        // The four ticket tiles form a grid of two columns between the free gems and the other
        // offers. ShopSlot lists the slots in this same order.
        var window = Ui.Window("Shop", Ui.Column(Gap, [timer, gems, Ui.Grid(2, Gap, tickets), .. others])).Hidden();
        // The frame is 120 wider than its content, 1660 in all.
        window.Panel.Wide(InnerWidth + 120).Offset(0, -120);
        window.Animated(ShopPanel.ShowClip, ShopPanel.HideClip);
        var shop = window.Owner.Add(new ShopPanel
        {
            ShopSlot = [gems, .. tickets, .. others],
            Label = window.Title,
            freeTicketsTimer = timer,
        });
        window.ClosedBy(shop.Close);
        // Bound here because the button comes from ShopOffers before the shop panel exists.
        watchAd.Does(shop.FreeDiamonds);
        (freeGems, freeTicket) = (watchAd.Owner, tickets[0].Owner);
        return shop;
    }

    /// <summary>
    /// Starts hidden with both texts empty. The component gets the two labels and sits on the well
    /// itself, so showing its object shows icon, text and countdown together.
    /// </summary>
    private static FreeTicketsTimer_visual FreeTicketsTimer() => Ui.Well(InnerWidth, 170,
            Ui.Icon(Icons.Clock, 96, Palette.Muted).At(Anchor.Left, 44),
            Ui.Text("", 68).Within(900).At(Anchor.Left, 170).As(out var label),
            Ui.Text("", 80, Palette.Amber).Within(420).At(Anchor.Right, -48).As(out var countdown))
        .Named("FreeTickets").Hidden().Owner.Add(new FreeTicketsTimer_visual { Label = label, Countdown = countdown });
}
