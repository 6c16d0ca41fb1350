using System.Collections.Generic;

namespace Torvane.Platform.Purchasing;

/// <summary>The in-app store. It answers through the listener, never inside a call.</summary>
public interface IPurchasing
{
    void Initialize(IStoreListener listener, IEnumerable<Product> products);
}
