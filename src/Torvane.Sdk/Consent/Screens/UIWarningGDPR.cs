using Qelt.Io.GameConfig.Proto.Config.V3.Resources;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Asks whether the player means to share less, before the choice is taken.</summary>
public sealed class UIWarningGDPR : UIConfirmGDPR
{
    public override void OnAccept()
    {
        if (AdConsentGiven)
        {
            GDPRUI.Instance.DeactivateAllScreens();
            GDPR.Instance.GiveConsent(true);
        }
        else
        {
            GDPRUI.Instance.ActivateLastScreen(false, true);
        }
    }

    protected override (string, string, string, string) TextsOf(Localization record) =>
        (record.WarningTitle, record.WarningDesc, record.WarningAcceptButton, record.WarningConfirm);
}
