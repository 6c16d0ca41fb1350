/*
 * Works in two phases that share one description label and one button. At first, saving only
 * closes the panel; after a click on the link, the same button leads to the warning screen with
 * ads refused. Enabling the panel restores the first texts, and disabling it resets the phase.
 */
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>
/// The privacy settings of a player who shares: a link in the text turns the panel into a way to stop.
/// </summary>
public sealed class UISettingsPanelGDPROn : ScreenText
{
    public const string StopSharingText =
        "You will stop sharing information for Advertising purposes. Please click on 'Save my choice.'";

    public const string SaveText = "Save my choice";

    /// <summary>
    /// Template texts caught in OnCreated, before a record or the second phase overwrites the
    /// labels.
    /// </summary>
    private string _firstDesc = "";
    private string _firstButton = "";

    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label ButtonText { get; init; }

    [SuppressMessage("Naming", "CA1707", Justification = "The consent SDK's fixed name for the panel's phase.")]
    public bool _isHyperLinkClicked { get; private set; }

    /// <summary>A click on any link of the text.</summary>
    public void OnLinkClicked()
    {
        _isHyperLinkClicked = true;
        // ApplyTexts logs exceptions without passing them on and may hand over null, so this flag
        // tells whether both texts came from the record. If not, the fallback below sets both
        // again.
        var applied = false;
        ApplyTexts(record =>
        {
            if (record is null)
                return;
            Show(DescText, record.PrivacyDesc + "\n\n\n" + record.PrivacyDesc2);
            Show(ButtonText, record.PrivacyButtonSecondPhase);
            applied = true;
        }, nameof(OnLinkClicked));
        if (!applied)
        {
            Show(DescText, _firstDesc + "\n\n\n" + StopSharingText);
            Show(ButtonText, SaveText);
        }
    }

    public void OnSave()
    {
        if (_isHyperLinkClicked)
            GDPRUI.Instance.ActivateWarningScreen(false, true, true);
        else
            GDPRUI.Instance.DeactivateAllScreens();
    }

    protected override void OnCreated() => (_firstDesc, _firstButton) = (DescText.Text, ButtonText.Text);

    /// <summary>
    /// The template's texts go back first because Set keeps what the label holds when a field is
    /// empty; otherwise second-phase text could survive a reopening.
    /// </summary>
    protected override void OnEnabled()
    {
        (DescText.Text, ButtonText.Text) = (_firstDesc, _firstButton);
        ApplyTexts(record =>
        {
            if (record is null)
                return;
            Set(TitleText, record, r => r.PrivacyTitle);
            Set(DescText, record, r => r.PrivacyDesc);
            Set(ButtonText, record, r => r.PrivacyButtonFirstPhase);
        }, nameof(OnEnabled));
    }

    protected override void OnDisabled() => _isHyperLinkClicked = false;
}
