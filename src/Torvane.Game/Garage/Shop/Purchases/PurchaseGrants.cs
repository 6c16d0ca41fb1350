namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>What each product gives. A product of another type than its rule expects gives nothing.</summary>
internal static class PurchaseGrants
{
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
        if (TryRun(Consumable, product.Id))
            return true;

        Log.Error($"IAP: ProcessNotRoutedPurchase not handler for:\"{product.Id}");
        return false;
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
        Find.ByType<IVipBonusWindow>()?.TryShowBonus();
    }
}
