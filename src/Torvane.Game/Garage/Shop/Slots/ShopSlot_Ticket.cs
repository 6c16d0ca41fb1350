/*
 * Sells one ticket pack in three ways. Gems and advertisements go through AddTicket, which adds
 * the tickets and then celebrates, whereas a store purchase is granted by PurchaseGrants and calls
 * only the public Celebrate. All ways end in the private Celebrate, which refreshes the slots and
 * plays the ticket animation for the amount received.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>A pack of tickets, for gems, for money or for watching an advertisement.</summary>
public sealed class ShopSlot_Ticket : PricedShopSlot
{
    private static readonly Color TooDear = Color.Hex(0x641902);

    /// <summary>
    /// Null until gemsCost is first read, and kept afterwards. At 5 gems a ticket, a pack of 25 is
    /// fixed at 125, even if the remote value changes later.
    /// </summary>
    private int? _gemsCost;

    public required Label ItemGemsCost_TXT { get; init; }

    public required Label ItemCount_TXT { get; init; }

    /// <summary>The product decides this, unless it is no ticket pack.</summary>
    public int Amount
    {
        // A ticket product overrides whatever was set at construction; the initial value shows
        // through only for other products.
        get => Product.ShopItem switch
        {
            ShopItem.OneTicket => 1,
            ShopItem.TenTickets => 10,
            ShopItem.TwentyFiveTickets => 25,
            ShopItem.FiftyTickets => 50,
            ShopItem.HundredTickets => 100,
            _ => field,
        };
        init;
    }

    /// <summary>Fixed at first use, for the life of the scene.</summary>
    public int gemsCost => _gemsCost ??= FirebaseParameters.TicketsInfo.GemsCost * Amount;

    public bool CanBuyForGems { get; private set; }

    public override ProductName ProductType => ProductName.Tickets;

    public override void UpdateSlot()
    {
        base.UpdateSlot();
        CanBuyForGems = PlayerStats.Instance.RegularCurrency >= gemsCost;
        ItemCount_TXT.Text = $"x{Amount}";
        ItemGemsCost_TXT.Text = $"{gemsCost}";
        ItemGemsCost_TXT.Color = CanBuyForGems ? Color.White : TooDear;
    }

    public void GemsButton()
    {
        // Refreshes CanBuyForGems from the current balance, so that the decision does not rest on
        // an older display.
        UpdateSlot();
        if (!CanBuyForGems)
        {
            UISound.Instance.Wrong();
            return;
        }

        // Held until the method returns, so it spans both the payment and the tickets, which
        // belong together in one save.
        using var together = PlayerStats.Instance.SaveTogether();
        PlayerStats.Instance.RemoveCurrency(gemsCost, Currency.Regular);
        AddTicket(Amount);
    }

    /// <summary>
    /// Gives one ticket whatever the pack's Amount, and the animation shows one as well.
    /// </summary>
    public void OneTicketForAd() =>
        shopPanel.LobbyPanel.NoAds_Panel.OfferAd(() => AddTicket(1), IGarageLobby.OneTicketPlacement);

    /// <summary>Grants tickets itself, so it is no answer to a purchase in the store.</summary>
    public void AddTicket(int amount)
    {
        shopPanel.AddTicket(amount);
        Celebrate(amount);
    }

    public override void Celebrate() => Celebrate(Amount);

    private void Celebrate(int amount)
    {
        base.Celebrate();
        var panel = shopPanel.LobbyPanel;
        panel.TakeTicketsForAD_Animation(amount, Owner, panel.CurrencyPanel.TicketsIMG);
    }
}
