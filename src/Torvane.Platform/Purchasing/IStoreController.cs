using System;

namespace Torvane.Platform.Purchasing;

/// <summary>The store once it has been initialised.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    void InitiatePurchase(Product product);

    /// <summary>Delivers every lasting purchase to the listener again, then reports success and a message.</summary>
    void RestoreTransactions(Action<bool, string> restored);
}
