/*
 * Turns attribution calls into journal entries under one service name. Initialize and SetIsDebug
 * only store values that Start writes, so they must run before Start for its entry to show them.
 */
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Platform.Analytics;

namespace Torvane.Platform.Local.Reporting;

/// <summary>Writes attribution reports to the journal; keys and signatures stay out of it.</summary>
internal sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    private string _appId = "";
    private bool _isDebug;

    /// <summary>
    /// Keeps the app id alone; the developer key and the listener are dropped here.
    /// </summary>
    public void Initialize(string developerKey, string appId, SceneObject listener) => _appId = appId;

    public void SetIsDebug(bool isDebug) => _isDebug = isDebug;

    public void Start() =>
        AnalyticsJournal.Write(Service, "start", [new("app_id", _appId), new("debug", _isDebug ? 1 : 0)]);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        AnalyticsJournal.Write(Service, name, AnalyticsJournal.Texts(values));

    /// <summary>
    /// The caller's values follow the record's fields, and the journal keeps the last of a repeated
    /// name, so an extra value named "currency" would replace the record's.
    /// </summary>
    public void LogAdRevenue(AdRevenueRecord revenue, IReadOnlyDictionary<string, string> values) =>
        AnalyticsJournal.Write(Service, "ad_revenue",
        [
            new("monetization_network", revenue.MonetizationNetwork),
            new("mediation_network", revenue.MediationNetwork),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            .. AnalyticsJournal.Texts(values),
        ]);

    /// <summary>
    /// Writes the price and currency as given; the proof is left out.
    /// </summary>
    public void ValidatePurchase(PurchaseProof proof, string price, string currency) =>
        AnalyticsJournal.Write(Service, "validate_purchase", [new("price", price), new("currency", currency)]);
}
