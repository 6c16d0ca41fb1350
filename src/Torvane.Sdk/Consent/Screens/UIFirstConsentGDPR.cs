using Torvane.Engine.Scenes;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The player's own choice of what to share, one switch for ads and one for analytics.</summary>
public sealed class UIFirstConsentGDPR : Component
{
    public required UIToggleButton AdvertisingToggle { get; init; }
    public required UIToggleButton AnalyticsToggle { get; init; }

    public void OnToggleAdvertising() => AdvertisingToggle.Toggle();

    public void OnToggleAnalytics() => AnalyticsToggle.Toggle();

    // This panel is not among the screens that a change of screen hides, so it hides itself whenever it leads on.
    public void OnSave()
    {
        Owner.SetActive(false);
        if (AdvertisingToggle.State && AnalyticsToggle.State)
            GDPR.Instance.GiveConsent(true);
        else
            GDPRUI.Instance.ActivateWarningScreen(AdvertisingToggle.State, AnalyticsToggle.State, true);
    }

    public void OnBack()
    {
        Owner.SetActive(false);
        GDPRUI.Instance.DeactivateAllScreens();
    }
}
