namespace Torvane.Platform.Purchasing;

/// <summary>A product as the store lists it. Once bought, it also carries the transaction.</summary>
public sealed record Product(string Id, ProductType Type)
{
    public string Title { get; init; } = "";

    public decimal LocalizedPrice { get; init; }

    public string IsoCurrencyCode { get; init; } = "";

    public bool AvailableToPurchase { get; init; }

    public string TransactionId { get; init; } = "";

    public bool HasReceipt => TransactionId != "";
}
