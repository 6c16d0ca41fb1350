/*
 * Maps each product id to the action that delivers its goods. Store calls TryGrant while
 * processing a purchase: anything that is not consumable goes to the lasting table and runs
 * directly, while a consumable passes through GrantOnce, which compares its transaction with the
 * last one saved in the profile. The result tells the store whether the product was known, and so
 * whether the purchase can be completed.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Profile;
using Torvane.Platform.Purchasing;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>What each product gives. A product of another type than its rule expects gives nothing.</summary>
internal static class PurchaseGrants
{
    /// <summary>
    /// These grants assign fixed values instead of adding to a balance, so they run without the
    /// transaction check that consumables get.
    /// </summary>
    private static readonly Dictionary<string, Action> Lasting = new()
    {
        [ProductIds.NoAds] = DisableAds,
        [ProductIds.Vip] = EnableVip,
    };

    private static readonly Dictionary<string, Action> Consumable = new()
    {
        [ProductIds.Piggy] = () => PiggyBank.Instance.ConvertBankToRegular(),
        [ProductIds.Tickets10] = () => AddTickets(10),
        [ProductIds.Tickets25] = () => AddTickets(25),
        [ProductIds.Tickets100] = () => AddTickets(100),
    };

    public static bool TryGrant(Product product)
    {
        if (product.Type != ProductType.Consumable)
            return TryRun(Lasting, product.Id);

        Log.Info($"IAP: ProcessNotRoutedPurchase\"{product.Id}");
        if (!Consumable.TryGetValue(product.Id, out var grant))
        {
            Log.Error($"IAP: ProcessNotRoutedPurchase not handler for:\"{product.Id}");
            return false;
        }

        // A repeated transaction also ends in true: the goods were given earlier, and the store
        // must complete the purchase or it would keep offering it.
        GrantOnce(product, grant);
        return true;
    }

    // The store offers a purchase again until it is acknowledged, also one granted just before a crash.
    private static void GrantOnce(Product product, Action grant)
    {
        var profile = PlayerStats.Instance;
        // Without a receipt the comparison is skipped and the grant runs.
        if (product.HasReceipt && product.TransactionId == profile.LastGrantedTransaction)
        {
            Log.Info($"IAP: already granted\"{product.Id}");
            return;
        }

        profile.LastGrantedTransaction = product.TransactionId; // written by the grant's own save
        grant();
    }

    private static bool TryRun(Dictionary<string, Action> grants, string id)
    {
        grants.GetValueOrDefault(id)?.Invoke();
        return grants.ContainsKey(id);
    }

    private static void AddTickets(int count) => PlayerStats.Instance.AddCurrency(count, Currency.Gold);

    private static void DisableAds()
    {
        Log.Info("IAP: DisableAds");
        Ads.Instance.IsEnabled = false;
    }

    private static void EnableVip()
    {
        Log.Info("IAP: vip buyed");
        VIP.Instance.IsEnabled = true;
        VIPAutoReward.Instance.IsEnabled = true;
        Store.WasVipPurchased = true;
        // The bonus window is optional; the flags above are set whether or not one is found.
        Find.ByType<IVipBonusWindow>()?.TryShowBonus();
    }
}
