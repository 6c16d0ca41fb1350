using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Explains what the game does with data, and leads back to the first privacy screen.</summary>
public sealed class UILearnMoreGDPR : ScreenText
{
    public required Label GameTitle { get; init; }
    public required Label DescText { get; init; }
    public required Label Row1Text { get; init; }
    public required Label Row2Text { get; init; }
    public required Label Row3Text { get; init; }
    public required Label Desc2Text { get; init; }
    public required Label AcceptButtonText { get; init; }

    // This panel is not among the screens that a change of screen hides, so it hides itself.
    public void OnPrivacySettingsButton()
    {
        Owner.SetActive(false);
        GDPRUI.Instance.ActivateInitialScreen();
    }

    protected override void OnStart()
    {
        ApplyTexts(record =>
        {
            if (record is null)
                return;
            Set(GameTitle, record, r => r.LearnMoreTitle);
            Set(DescText, record, r => r.LearnMoreDesc);
            Set(Row1Text, record, r => r.LearnMoreRow1);
            Set(Row2Text, record, r => r.LearnMoreRow2);
            Set(Row3Text, record, r => r.LearnMoreRow3);
            Set(AcceptButtonText, record, r => r.LearnMoreAcceptButton);
        }, nameof(OnStart));
        GameTitle.Text = GdprRecord.WithGameName(GameTitle.Text);
    }
}
