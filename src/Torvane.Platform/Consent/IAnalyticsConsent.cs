namespace Torvane.Platform.Consent;

/// <summary>What the analytics service may do.</summary>
public readonly record struct ConsentSignals(
    bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization);

/// <summary>The analytics service's consent switches. Until it is ready, both are invalid operations.</summary>
public interface IAnalyticsConsent
{
    void SetConsent(ConsentSignals signals);

    void SetCollectionEnabled(bool enabled);
}
