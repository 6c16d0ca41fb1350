namespace Torvane.Platform.Purchasing;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    AnotherPurchaseOpen,
}
