namespace Torvane.Platform.Purchasing;

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>Gets every purchase: one just made, one that was cut short by a restart, and restored ones.</summary>
    PurchaseProcessingResult ProcessPurchase(Product purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
