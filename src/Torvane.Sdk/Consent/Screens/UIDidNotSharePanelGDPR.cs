using Qelt.Io.GameConfig.Proto.Config.V3.Resources;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The last word before the player's refusal is taken: it can still be changed from here.</summary>
public sealed class UIDidNotSharePanelGDPR : UIConfirmGDPR
{
    public override void OnAccept()
    {
        GDPR.Instance.GiveConsent(AdConsentGiven);
        GDPRUI.Instance.DeactivateAllScreens();
        GDPRUI.Instance.ActivateSupportBanner();
    }

    protected override (string, string, string, string) TextsOf(Localization record) => (record.WarningResultTitle,
        record.WarningResultDesc, record.WarningResultAcceptButton, record.WarningResultConfirm);
}
