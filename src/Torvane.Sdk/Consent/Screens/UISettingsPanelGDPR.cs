/*
 * Offers ad sharing to a player whose answer in this run is not a yes to ads, which includes
 * having no answer yet. Saving with the switch on records consent at once. With it off, the choice
 * passes through the warning and last screens, and only accepting the last one records the
 * refusal.
 */
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The privacy settings of a player who shares nothing for ads: one switch turns it on.</summary>
public sealed class UISettingsPanelGDPR : ScreenText
{
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label ButtonText { get; init; }
    public required UIToggleButton AdvertisingToggle { get; init; }
    public required Label AdvertisingToggleText { get; init; }
    public required Label AccessOrModifyText { get; init; }
    public required Label DeleteMyDataText { get; init; }

    public void OnToggleAdvertising() => AdvertisingToggle.Toggle();

    public void OnSave()
    {
        if (AdvertisingToggle.State)
        {
            GDPRUI.Instance.DeactivateAllScreens();
            GDPR.Instance.GiveConsent(true);
        }
        else
        {
            // The panel has no analytics switch, so that answer is a fixed true; the last true
            // marks the choice as a first consent.
            GDPRUI.Instance.ActivateWarningScreen(false, true, true);
        }
    }

    public void OnLinkButton() => WebAddress.OpenPrivacyPage("/consent");

    public void OnAccessOrModifyButton() => WebAddress.OpenPrivacyPage("/request");

    public void OnDeleteMyDataButton() => GDPRUI.Instance.ActivateDeleteScreen();

    /// <summary>
    /// Each showing starts from off, so a switch that was turned on but not saved does not carry
    /// over.
    /// </summary>
    protected override void OnEnabled() => AdvertisingToggle.SetState(false);

    protected override void OnStart() => ApplyTexts(record =>
    {
        if (record is null)
            return;
        Set(TitleText, record, r => r.PrivacyTitle);
        Set(DescText, record, r => r.PrivacyDescOff);
        Set(ButtonText, record, r => r.PrivacyDescButton);
        Set(AdvertisingToggleText, record, r => r.PrivacyRow1);
        Set(AccessOrModifyText, record, r => r.AmTitle);
        Set(DeleteMyDataText, record, r => r.DeleteTitle);
    }, nameof(OnStart));
}
