namespace Torvane.Platform.Purchasing;

/// <summary>Whether the game has granted a purchase. The store offers a pending one again later.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
