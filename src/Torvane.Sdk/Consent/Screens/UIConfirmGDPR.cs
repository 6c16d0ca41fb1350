using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Base of the two screens that ask the player to confirm sharing less, with two answers.</summary>
public abstract class UIConfirmGDPR : ScreenText
{
    public bool AdConsentGiven { get; set; }
    public bool AnalyticConsentGiven { get; set; }
    public bool IsForFirstConsent { get; set; }

    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label BackButtonText { get; init; }
    public required Label ConfirmText { get; init; }

    /// <summary>The record's texts of this screen: title, description, back and confirm.</summary>
    protected abstract (string Title, string Desc, string Back, string Confirm) TextsOf(Localization record);

    public void OnCancel() => GDPRUI.Instance.ActivateSettingsPanel();

    public abstract void OnAccept();

    protected override void OnStart() => ApplyTexts(record =>
    {
        if (record is null)
            return;
        var (title, desc, back, confirm) = TextsOf(record);
        Show(TitleText, GdprRecord.Pick(title, TitleText.Text));
        Show(DescText, GdprRecord.Pick(desc, DescText.Text));
        Show(BackButtonText, GdprRecord.Pick(back, BackButtonText.Text));
        Show(ConfirmText, GdprRecord.Pick(confirm, ConfirmText.Text));
    }, nameof(OnStart));
}
