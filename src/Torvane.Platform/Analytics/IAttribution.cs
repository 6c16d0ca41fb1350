using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Platform.Analytics;

/// <summary>The service that ties installs and revenue to marketing campaigns.</summary>
public interface IAttribution
{
    /// <param name="listener">The object to which the service addresses its messages.</param>
    void Initialize(string developerKey, string appId, SceneObject listener);

    void SetIsDebug(bool isDebug);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> values);

    void ValidatePurchase(PurchaseProof proof, string price, string currency);
}
