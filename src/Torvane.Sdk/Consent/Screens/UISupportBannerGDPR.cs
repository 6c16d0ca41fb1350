/*
 * Shows a strip outside the set of screens that DeactivateAllScreens hides, so both of its buttons
 * must hide it themselves.
 */
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>A strip that asks a player who shares nothing to think again.</summary>
public sealed class UISupportBannerGDPR : ScreenText
{
    public const string DefaultText = "Support us by allowing data sharing";

    public required Label Text { get; init; }

    public void OnPrivacyButton()
    {
        Owner.SetActive(false);
        GDPRUI.Instance.ActivateSettingsPanel();
    }

    public void OnCloseButton() => Owner.SetActive(false);

    protected override void OnStart() => ApplyTexts(record =>
    {
        // An empty banner field gives DefaultText, while a missing record leaves the template's
        // text.
        if (record is not null)
            Show(Text, GdprRecord.Pick(record.BannerDesc, DefaultText));
    }, nameof(OnStart));
}
