/*
 * Records each consent call as a journal entry under one service name and keeps no state of its
 * own.
 */
using Torvane.Platform.Analytics;
using Torvane.Platform.Consent;
using Torvane.Platform.Local.Reporting;

namespace Torvane.Platform.Local.ConsentForms;

/// <summary>Writes the consent signals to the analytics journal.</summary>
internal sealed class LocalAnalyticsConsent : IAnalyticsConsent
{
    private const string Service = "analytics_consent";

    /// <summary>
    /// The parameter names come from the ConsentSignals properties, so renaming one changes what
    /// the journal shows.
    /// </summary>
    public void SetConsent(ConsentSignals signals) => AnalyticsJournal.Write(Service, "set_consent",
    [
        Signal(nameof(signals.AnalyticsStorage), signals.AnalyticsStorage),
        Signal(nameof(signals.AdStorage), signals.AdStorage),
        Signal(nameof(signals.AdUserData), signals.AdUserData),
        Signal(nameof(signals.AdPersonalization), signals.AdPersonalization),
    ]);

    /// <summary>
    /// Written as the text "True" or "False", because AnalyticsParameter has no constructor for a
    /// bool.
    /// </summary>
    public void SetCollectionEnabled(bool enabled) =>
        AnalyticsJournal.Write(Service, "set_collection", [new AnalyticsParameter("enabled", $"{enabled}")]);

    private static AnalyticsParameter Signal(string name, bool granted) => new(name, granted ? "Granted" : "Denied");
}
