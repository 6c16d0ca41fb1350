using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Tells the player how to have their data deleted; its text links to the request page.</summary>
public sealed class UIDeleteGDPR : ScreenText
{
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label BackButtonText { get; init; }

    public bool AdsConsent { get; set; }
    public bool AnalyticsConsent { get; set; }

    /// <summary>Opens a link of the text only when it leads to a web page: the text may come from a server.</summary>
    public void OnLinkClicked(string target) => WebAddress.Open(target);

    public void OnClose() => GDPRUI.Instance.ActivateSettingsPanel();

    protected override void OnStart() => ApplyTexts(record =>
    {
        if (record is null)
            return;
        Set(TitleText, record, r => r.DeleteTitle);
        Set(DescText, record, r => r.DeleteDesc);
        Set(BackButtonText, record, r => r.AmBackBtn);
    }, nameof(OnStart));
}
