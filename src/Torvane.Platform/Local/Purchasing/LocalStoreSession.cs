using System;
using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.Purchasing;

namespace Torvane.Platform.Local.Purchasing;

/// <summary>The stand-in store at work for one listener.</summary>
internal sealed class LocalStoreSession(IStoreListener listener, List<Product> catalogue) : IStoreController
{
    private readonly PurchaseLedger _ledger = new();
    private bool _isAsking;

    /// <summary>Also delivers what was paid for and never granted, or was lost with the game's progress.</summary>
    public void Open()
    {
        listener.OnInitialized(this);
        DeliverAll(product => !Preferences.Has(GrantedKey(product)));
    }

    public Product? FindProduct(string id) => catalogue.Find(product => product.Id == id);

    public void InitiatePurchase(Product product) => MainThread.Post(() =>
    {
        if (_isAsking)
            listener.OnPurchaseFailed(product, PurchaseFailureReason.AnotherPurchaseOpen);
        else if (_ledger.Holds(product.Id))
            DeliverHeld(product);
        else
            Ask(product);
    });

    public void RestoreTransactions(Action<bool, string> restored) => MainThread.Post(() =>
    {
        DeliverAll(_ => true);
        restored(true, "");
    });

    private static string GrantedKey(Product product) => $"StoreGranted.{product.Id}";

    private static string TransactionKey(Product product) => $"StoreTransaction.{product.Id}";

    private void Ask(Product product)
    {
        _isAsking = true;
        var price = $"{product.LocalizedPrice} {product.IsoCurrencyCode}";
        StandInDialog.Show(StandInDialog.StoreResource, product.Title, price, confirmed =>
        {
            _isAsking = false;
            if (!confirmed)
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            else if (Record(product) is { } purchase)
                Deliver(purchase);
        });
    }

    /// <summary>Holds a confirmed purchase in the ledger, which survives a kill, before anything is granted.</summary>
    /// <returns>The purchase with its transaction, or null when it cannot be recorded and so fails uncharged.</returns>
    private Product? Record(Product product)
    {
        try
        {
            var purchase = product with { TransactionId = TransactionOf(product) };
            _ledger.Add(product.Id);
            return purchase;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The purchase of {product.Id} cannot be recorded in {PurchaseLedger.FilePath}: {error.Message}");
            listener.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
            var reason = WithoutPaths(error.Message);
            StandInDialog.Show(StandInDialog.NoticeResource, "PURCHASE FAILED",
                $"{product.Title} could not be bought: the purchase cannot be recorded in {HomeFolder.Saves} "
                + $"({reason}).\n\nNothing was charged.");
            return null;
        }
    }

    // The system's words, without the quoted path that the card names already: "No space left on device : '/x'"
    // and "Access to the path '/x' is denied." alike.
    private static string WithoutPaths(string message) =>
        Regex.Replace(message, @"\s*:?\s*'[^']*'", "").TrimEnd('.', ' ');

    private void DeliverAll(Predicate<Product> isDue) =>
        catalogue.FindAll(product => _ledger.Holds(product.Id) && isDue(product)).ForEach(DeliverHeld);

    private void DeliverHeld(Product product) => Deliver(product with { TransactionId = TransactionOf(product) });

    /// <param name="purchase">A purchase that the ledger holds.</param>
    private void Deliver(Product purchase)
    {
        if (listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Pending)
            return;

        if (purchase.Type != ProductType.Consumable)
        {
            Preferences.SetInt(GrantedKey(purchase), 1);
            return;
        }

        try
        {
            _ledger.Remove(purchase.Id);
            Preferences.Delete(TransactionKey(purchase));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Delivered again later under the same transaction, which the game knows it has granted.
            Log.Error($"The grant of {purchase.Id} cannot be recorded in {PurchaseLedger.FilePath}: {error.Message}");
        }
    }

    /// <summary>
    /// A purchase held keeps its transaction when it is delivered again, as a real store's does, so that the game
    /// can tell one that it granted just before it was killed.
    /// </summary>
    private string TransactionOf(Product product)
    {
        var key = TransactionKey(product);
        if (_ledger.Holds(product.Id) && Preferences.GetText(key) is { Length: > 0 } held)
            return held;

        var fresh = $"local-{Guid.NewGuid():N}";
        Preferences.SetText(key, fresh);
        Preferences.Flush(); // on disk before the ledger holds the purchase
        return fresh;
    }
}
