namespace Torvane.Platform.Analytics;

/// <summary>The store's signed account of a purchase.</summary>
public sealed record PurchaseProof(string PurchaseData, string Signature, string PublicKey);
