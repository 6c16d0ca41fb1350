/*
 * Connects the shop to the platform's purchasing service, which it starts when the singleton is
 * created and which answers through the listener methods. Purchase records the caller's action in
 * the router, shows the processing panel and hands the product to the controller. The answer
 * arrives in ProcessPurchase, which grants the goods and then runs the recorded action, or in
 * OnPurchaseFailed, which drops it. ProcessPurchase also serves purchases that nobody asked for in
 * this session, so the grant itself never depends on a recorded action.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Utilities;
using Torvane.Platform;
using Torvane.Platform.Devices;
using Torvane.Platform.Purchasing;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Sells the game's products through the in-app store, and grants them.</summary>
public sealed class Store : BehaviourSingleton<Store>, IStoreListener
{
    public const string WasVipPurchasedKey = "was.vip.purchaed";

    private readonly PurchaseRouter _router = new();
    /// <summary>
    /// Null until OnInitialized; Purchase and RestorePurchase check it, and prices read as empty
    /// until then.
    /// </summary>
    private IStoreController? _controller;

    /// <summary>Raised before a purchase is granted, while <see cref="IsPurchaseRequested"/> still holds.</summary>
    public event Action<Product>? PurchaseProcessing;

    public event Action? PurchaseRestored;

    public static bool WasVipPurchased
    {
        get => Base.GetFlag(WasVipPurchasedKey);
        set => Base.SetFlag(WasVipPurchasedKey, value);
    }

    public required IReadOnlyList<Good> Goods { get; init; }

    public required ProcessingPanel ProcessingPanel { get; init; }

    /// <summary>True from the start of a purchase until it is processed or fails.</summary>
    public bool IsPurchaseRequested { get; private set; }

    /// <param name="onSuccess">Runs after the product has been granted, and must not grant it again.</param>
    public void Purchase(IGood good, Action? onSuccess)
    {
        if (_controller is null)
        {
            Log.Info("IAP: controller is null");
            return;
        }

        var product = _controller.FindProduct(good.ID);
        // A null product fails this pattern too, so one test covers both an unknown product and
        // one that cannot be bought.
        if (product is not { AvailableToPurchase: true })
        {
            Log.Info($"IAP: product is null = {product is null}, product.availableToPurchase = {false}");
            return;
        }

        // Recorded before the purchase is initiated, so that the action is already there when the
        // platform answers.
        _router.StartPurchase(product.Id, onSuccess);
        ProcessingPanel.Show();
        try
        {
            _controller.InitiatePurchase(product);
            IsPurchaseRequested = true;
        }
        catch (Exception error)
        {
            // The platform reports its own failures to the listener; one that it throws would go unseen.
            Log.Error($"IAP: the purchase of \"{product.Id}\" cannot be started: {error}");
            // Takes the same way out as a reported failure, which hides the panel and drops the
            // action. The reason Unknown keeps OnPurchaseFailed from logging a second error.
            OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
        }
    }

    public void RestorePurchase()
    {
        // Unlike Purchase, which logs and returns, restoring before initialisation throws.
        if (_controller is null)
            throw new InvalidOperationException("The store has not been initialised.");

        Log.Info("IAP: restore");
        if (Outside.Platform == RuntimePlatform.Other)
            return;

        Log.Info(Outside.Platform == RuntimePlatform.IPhone ? "IAP: restore ios" : "IAP: restore android");
        _controller.RestoreTransactions(OnTransactionsRestored);
    }

    /// <summary>False until the store has been initialised.</summary>
    public bool GetFormattedPrice(IGood good, out string price)
    {
        // A missing controller and an unknown product both give null, hence an empty price and a
        // false result. Three currencies put their sign in front, and others put the code behind:
        // an amount of 3 gives "$3" in USD and "3 CHF" in CHF.
        price = _controller?.FindProduct(good.ID) switch
        {
            null => "",
            { IsoCurrencyCode: "USD", LocalizedPrice: var amount } => $"${amount}",
            { IsoCurrencyCode: "EUR", LocalizedPrice: var amount } => $"€{amount}",
            { IsoCurrencyCode: "GBP", LocalizedPrice: var amount } => $"£{amount}",
            var other => $"{other.LocalizedPrice} {other.IsoCurrencyCode}",
        };
        return price != "";
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("IAP: success initialize");
        _controller = controller;
        foreach (var good in Goods)
        {
            // A good whose product is not found keeps the cost it had.
            if (GetFormattedPrice(good, out var price))
                good.Cost = price;
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null) => Log.Error(
        message is null
            ? $"IAP: Purchasing failed to initialize. Reason: {reason}"
            : $"IAP: Purchasing failed to initialize, Reason: {reason}, message {message}");

    public PurchaseProcessingResult ProcessPurchase(Product purchase)
    {
        Log.Info($"IAP: process purchase\"{purchase.Id}");
        // Must come before EndRequest, because StoreAnalyticController reads IsPurchaseRequested
        // in its handler to tell a requested purchase from one handed back.
        PurchaseProcessing?.Invoke(purchase);
        EndRequest();
        if (!PurchaseGrants.TryGrant(purchase))
        {
            Log.Error($"IAP: Unknown product\"{purchase.Id}");
            // Pending leaves the purchase unacknowledged, so the store can offer it again.
            return PurchaseProcessingResult.Pending;
        }

        // The result is ignored on purpose: a restored or repeated purchase has no recorded
        // action, and it is complete all the same.
        _router.SuccessPurchase(purchase.Id);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        EndRequest();
        _router.CancelPurchase(product.Id);
        // Cancelling is an ordinary outcome, and an Unknown thrown in Purchase has been logged
        // there, so neither is logged here.
        if (reason is not (PurchaseFailureReason.UserCancelled or PurchaseFailureReason.Unknown))
        {
            Log.Error(
                $"IAP: Failed purchase not correctly handled for product \"{product.Id}, "
                + $"PurchaseFailureReason {reason}");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Only the component that is the singleton's instance registers as listener, so a
        // duplicate does not initialise purchasing again.
        if (IsInstance)
            Outside.Purchasing.Initialize(this, Goods.Select(good => new Product(good.ID, good.ProductType)));
    }

    private void EndRequest()
    {
        IsPurchaseRequested = false;
        ProcessingPanel.Hide();
    }

    private void OnTransactionsRestored(bool success, string data)
    {
        Log.Info($"IAP: Transactions restored: {success}, data {data}");
        // Raised for a failed restore as well; subscribers are not told the outcome.
        PurchaseRestored?.Invoke();
    }
}
