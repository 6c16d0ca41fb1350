/*
 * Runs the consent step that GDPRUI opens with the game paused. Each click on a toggle goes
 * through Flip, which decides whether the start button can be used. Accepting either records
 * consent for ads through GDPR or hands the question to the warning screen. Disabling the screen
 * clears the ticks, so a reopened one asks afresh.
 */
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The first privacy screen: the player ticks what they accept and starts.</summary>
public sealed class UIInitialGDPR : ScreenText
{
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label RowAdvertisingText { get; init; }
    public required Label RowAnalyticsText { get; init; }
    public required Label RowPrivacyText { get; init; }
    public required Label AcceptButtonText { get; init; }
    public required UIToggleButton QELTPrivacyToggle { get; init; }
    public required UIToggleButton AdsToggle { get; init; }
    public required UIToggleButton AgeToggle { get; init; }
    public required Button StartButton { get; init; }

    public void OnTogglePrivacy() => Flip(QELTPrivacyToggle);

    public void OnToggleAds() => Flip(AdsToggle);

    public void OnToggleAnalytics() => Flip(AgeToggle);

    /// <summary>
    /// Reads the toggles before any screen changes, because hiding this one runs OnDisabled, which
    /// turns them off. With ads unticked nothing is recorded here: the warning screen receives the
    /// answers instead.
    /// </summary>
    public void OnAcceptButton()
    {
        if (AdsToggle.State)
        {
            GDPR.Instance.GiveConsent(true);
            GDPRUI.Instance.DeactivateAllScreens();
        }
        else
        {
            GDPRUI.Instance.ActivateWarningScreen(false, AgeToggle.State, false);
        }
    }

    public void OnPrivacyPolicyButton() => WebAddress.OpenPrivacyPage("/privacy");

    public void OnAdLinkButton() => WebAddress.OpenPrivacyPage("/consent");

    public void OnAnalyticsButton() => WebAddress.OpenPrivacyPage("/terms");

    protected override void OnStart()
    {
        AllOff();
        ApplyTexts(record =>
        {
            if (record is not null)
            {
                Set(TitleText, record, r => r.InitialTextTitle);
                Set(DescText, record, r => r.InitialTextDesc);
                Set(RowPrivacyText, record, r => r.InitialTextPrivacyPolicy);
                Set(RowAdvertisingText, record, r => r.InitialTextAdsConsent);
                Set(RowAnalyticsText, record, r => r.InitialTextAnalytics);
                Set(AcceptButtonText, record, r => r.InitialTextAcceptButton);
            }
        }, nameof(OnStart));
        // Stays outside ApplyTexts so that the placeholder is also replaced in the template's own
        // title, when there is no record or reading it failed.
        TitleText.Text = GdprRecord.WithGameName(TitleText.Text);
    }

    protected override void OnDisabled() => AllOff();

    private void AllOff()
    {
        foreach (var toggle in (UIToggleButton[])[QELTPrivacyToggle, AdsToggle, AgeToggle])
            toggle.SetState(false);
        StartButton.Interactable = false;
    }

    private void Flip(UIToggleButton toggle)
    {
        toggle.Toggle();
        // Ads play no part in this condition, so a player can start with them refused.
        StartButton.Interactable = QELTPrivacyToggle.State && AgeToggle.State;
    }
}
