/*
 * Defines the shop's goods as shared static values and builds the store that offers them. Store
 * makes the processing panel, puts it on a canvas of its own, adds the store part with its list of
 * goods, and returns the owner with an analytics part that refers to that same store.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Platform.Purchasing;

namespace Torvane.Content.Screens.Lobby;

/// <summary>What the shop sells, and the store that sells it.</summary>
internal static class Goods
{
    /// <summary>
    /// Far above the 0 that the menu's canvas is given, so that the processing panel lies over the
    /// menu.
    /// </summary>
    private const int ProcessingOrder = 900;

    public static readonly Good NoAds =
        new(ProductIds.NoAds, ProductType.NonConsumable, ShopItem.NoAds) { Cost = "$2.99" };

    public static readonly Good Vip =
        new(ProductIds.Vip, ProductType.Subscription, ShopItem.Subscription) { Cost = "$5.99" };

    /// <summary>
    /// Consumable goods can be bought again and again, unlike the two above.
    /// </summary>
    public static readonly Good Piggy = Consumable(ProductIds.Piggy, ShopItem.PiggyBank, "$1.99");
    public static readonly Good Tickets10 = Consumable(ProductIds.Tickets10, ShopItem.TenTickets, "$0.99");
    public static readonly Good Tickets25 = Consumable(ProductIds.Tickets25, ShopItem.TwentyFiveTickets, "$1.99");
    public static readonly Good Tickets100 = Consumable(ProductIds.Tickets100, ShopItem.HundredTickets, "$4.99");

    /// <summary>Had for gems or an advertisement, so the store does not list it.</summary>
    public static readonly Good OneTicket = Consumable("", ShopItem.OneTicket, "FREE");

    public static SceneObject Store()
    {
        var processing = Processing();
        var owner = Ui.Canvas("Store", ProcessingOrder, processing).Owner;
        // A new good must be added to this list as well as declared above, or the store does not
        // know it.
        var store = owner.Add(new Store
        {
            Goods = [NoAds, Vip, Piggy, Tickets10, Tickets25, Tickets100],
            ProcessingPanel = processing,
        });
        return owner.With(new StoreAnalyticController { Store = store });
    }

    private static Good Consumable(string id, ShopItem item, string cost) =>
        new(id, ProductType.Consumable, item) { Cost = cost };

    /// <summary>
    /// The label is left-aligned in a box of fixed width, so its text keeps its starting point when
    /// its length changes. The out variables are filled while the screen's children are made,
    /// before the panel part takes them.
    /// </summary>
    private static ProcessingPanel Processing() => Ui.Screen("Processing",
            Ui.Backdrop(0.6f),
            Ui.Icon(Icons.Restart, 220, Palette.Cyan).At(0, -1080).As(out var arrow),
            Ui.Text("", 84).Sized(560, 120).Aligned(Anchor.Left).At(40, -1300).As(out var label))
        .Grouped(out var group).Hidden().Owner
        .Add(new ProcessingPanel { CanvasGroup = group, Label = label, Arrow = arrow.Owner });
}
