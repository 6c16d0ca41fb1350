/*
 * Listens to the store's PurchaseProcessing event for as long as the component exists and sends
 * each qualifying purchase to two analytics senders. The event comes before the grant and before
 * the request flag is cleared, and Report relies on that flag to leave out restored or repeated
 * purchases.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Services.Analytics;
using Torvane.Platform.Purchasing;

using static Torvane.Game.Services.Analytics.AppMetricaAnalytic;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Reports the purchases that the player asked for, and not those that the store hands back.</summary>
public sealed class StoreAnalyticController : Component
{
    public required Store Store { get; init; }

    protected override void OnCreated() => Store.PurchaseProcessing += Report;

    protected override void OnDestroyed() => Store.PurchaseProcessing -= Report;

    /// <summary>
    /// Exact ids are tried first; any other id counts as hard if it contains "ticket" in lower
    /// case, since the search is case-sensitive, and as unknown otherwise.
    /// </summary>
    private static InAppType TypeOf(string id) => id switch
    {
        ProductIds.NoAds => InAppType.noads,
        ProductIds.Vip => InAppType.vip,
        ProductIds.Piggy => InAppType.piggy_bank,
        _ => id.Contains("ticket") ? InAppType.hard : InAppType.unknown,
    };

    private void Report(Product purchase)
    {
        // A purchase without a receipt is not reported, even when the player asked for it.
        if (!purchase.HasReceipt)
            return;

        if (!Store.IsPurchaseRequested)
        {
            Log.Info("IAP: has no purchase request - no tracking");
            return;
        }

        var type = TypeOf(purchase.Id);
        var isSubscription = purchase.Type == ProductType.Subscription;
        AnalyticsEventSender.Send(purchase.Id, purchase.IsoCurrencyCode, purchase.LocalizedPrice, isSubscription, type);
        AppMetricaEventSender.Instance.SendPaymentSuccess(
            purchase.Id, purchase.IsoCurrencyCode, (float)purchase.LocalizedPrice, type);
    }
}
