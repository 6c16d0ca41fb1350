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
            Deliver(product);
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
            if (confirmed)
                Deliver(product);
            else
                listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        });
    }

    private void DeliverAll(Predicate<Product> isDue) =>
        catalogue.FindAll(product => _ledger.Holds(product.Id) && isDue(product)).ForEach(Deliver);

    private void Deliver(Product product)
    {
        var purchase = product with { TransactionId = TransactionOf(product) };
        _ledger.Add(product.Id);
        if (listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Pending)
            return;

        if (product.Type == ProductType.Consumable)
        {
            _ledger.Remove(product.Id);
            Preferences.Delete(TransactionKey(product));
        }
        else
        {
            Preferences.SetInt(GrantedKey(product), 1);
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
