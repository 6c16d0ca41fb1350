/*
 * Opens and closes the shop window and decides which offers it shows. Show prepares the lobby,
 * activates the window, chooses the slots for the full shop or the ticket shop, and then has them
 * refresh their prices and states. Slots call back into the panel to add tickets, to reach the
 * lobby and to refresh each other after a purchase. While enabled, the panel closes itself
 * whenever another menu opens.
 */
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Shop.Slots;
using Torvane.Game.Garage.Showroom;
using Torvane.Sdk.Advertising;

namespace Torvane.Game.Garage.Shop;

/// <summary>The shop window: all that is for sale, or only the tickets.</summary>
public sealed class ShopPanel : Component
{
    public const string ShowClip = "SimplePanel_Show";
    public const string HideClip = "SimplePanel_Hide";

    /// <summary>
    /// Set by Close and cleared only by Show, so that a second Close during the hide clip does not
    /// repeat the click and the animation.
    /// </summary>
    private bool _isClosing;

    public required IReadOnlyList<ShopItemSlot> ShopSlot { get; init; }

    public required Label Label { get; init; }

    public required FreeTicketsTimer_visual freeTicketsTimer { get; init; }

    /// <summary>The lobby's main panel, as the shop uses it.</summary>
    public IGarageLobby LobbyPanel => field ??= Find.Require<IGarageLobby>();

    public void Show(bool isTicketShop)
    {
        if (Owner.ActiveSelf)
            return;

        // Called while this panel is still inactive and thus not subscribed to MenuOpened; after
        // activation, the panel's own opening could close it.
        MainMenuActions.OpenMenu();
        UISound.Instance.Click();
        LobbyPanel.SetUpButtonsStatus(missions: false, settings: false);
        Find.ByType<IRaceTypePanel>()?.Close();
        _isClosing = false;
        Owner.SetActive(true).Require<ClipPlayer>().Play(ShowClip);

        Label.Text = isTicketShop ? "More tickets" : "Shop";
        freeTicketsTimer.Owner.SetActive(isTicketShop && PlayerStats.Instance.IsFreeTicketsTimerRunning);
        foreach (var slot in ShopSlot)
            slot.Owner.SetActive(IsOffered(slot.ProductType, isTicketShop));

        UpdateSlots();
        MaxSDKAnalytics.SendGameShopEnterEvent();
        MaxSDKAnalytics.SendRewardedAdOpportunityEvent();
    }

    public void Close()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        UISound.Instance.Click();
        Owner.Require<ClipPlayer>().Play(HideClip);
        // The missions window keeps the lobby buttons as they are while it is open.
        if (!LobbyPanel.IsMissionsWindowOpen)
            LobbyPanel.SetUpButtonsStatus(missions: true, settings: true);
    }

    public void UpdateSlots()
    {
        foreach (var slot in ShopSlot)
            slot.UpdateSlot();
    }

    public void AddTicket(int amount) => PlayerStats.Instance.AddCurrency(amount, Currency.Gold);

    public void FreeDiamonds() => LobbyPanel.DiamondsForAD();

    protected override void OnEnabled() => MainMenuActions.MenuOpened += Close;

    protected override void OnDisabled() => MainMenuActions.MenuOpened -= Close;

    /// <summary>
    /// The order of the cases matters: tickets are accepted first, then the ticket shop rejects
    /// everything else, and only the full shop reaches the VIP and ads checks. With VIP enabled,
    /// the full shop hides both VIP and NoAds but still offers gems and the piggy bank.
    /// </summary>
    private static bool IsOffered(ShopItemSlot.ProductName product, bool isTicketShop) => product switch
    {
        ShopItemSlot.ProductName.Tickets => true,
        _ when isTicketShop => false,
        ShopItemSlot.ProductName.VIP => !VIP.Instance.IsEnabled,
        // A VIP's subscription has already taken the ads away.
        ShopItemSlot.ProductName.NoAds => Ads.Instance.IsEnabled && !VIP.Instance.IsEnabled,
        _ => true,
    };
}
