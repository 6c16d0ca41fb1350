/*
 * Builds the "iap" record from product, currency, price and validation result; the last is stored
 * through StringUtils.ToFlag, and an unvalidated purchase makes a record too.
 */
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>A purchase in the store.</summary>
public sealed class InAppPurchaseEvent : EventBase
{
    public InAppPurchaseEvent(string productName, string currency, double price, bool validated) : base("iap")
    {
        AppendData("product", productName);
        AppendData("currency", currency);
        AppendData("price", price);
        AppendData("valid", StringUtils.ToFlag(validated));
    }
}
