/*
 * Matches the requested products against a fixed price list, then opens a LocalStoreSession or
 * reports failure in a posted action. The session takes over from there: it answers the listener,
 * asks for confirmations and delivers purchases.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Platform.Purchasing;

namespace Torvane.Platform.Local.Purchasing;

/// <summary>A store that asks for a confirmation and charges nothing.</summary>
public sealed class LocalStore : IPurchasing
{
    private static readonly Dictionary<string, (string Title, decimal Dollars)> Listings = new()
    {
        ["torvane.noads"] = ("No ads", 2.99m),
        ["torvane.vip"] = ("VIP", 5.99m),
        ["torvane.piggy"] = ("Piggy bank", 1.99m),
        ["torvane.ticket10"] = ("10 tickets", 0.99m),
        ["torvane.ticket25"] = ("25 tickets", 1.99m),
        ["torvane.ticket100"] = ("100 tickets", 4.99m),
    };

    public void Initialize(IStoreListener listener, IEnumerable<Product> products)
    {
        // ToList runs the query now, so the caller's sequence is read once, before the post.
        var catalogue = products.Select(List).ToList();
        MainThread.Post(() =>
        {
            // One listed product is enough to open the store; unlisted ones stay in the catalogue
            // as they were passed.
            if (catalogue.Exists(product => product.AvailableToPurchase))
                new LocalStoreSession(listener, catalogue).Open();
            else
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
        });
    }

    /// <summary>
    /// For example, torvane.vip comes back as a copy titled "VIP" at 5.99 USD and available, while
    /// an unknown id returns the product unchanged.
    /// </summary>
    private static Product List(Product product) => Listings.TryGetValue(product.Id, out var listing)
        ? product with
        {
            Title = listing.Title,
            LocalizedPrice = listing.Dollars,
            IsoCurrencyCode = "USD",
            AvailableToPurchase = true,
        }
        : product;
}
