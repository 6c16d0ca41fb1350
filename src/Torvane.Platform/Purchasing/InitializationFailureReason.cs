namespace Torvane.Platform.Purchasing;

/// <summary>Why the store cannot be used.</summary>
public enum InitializationFailureReason
{
    StoreUnavailable,
    NoProductsAvailable,
}
